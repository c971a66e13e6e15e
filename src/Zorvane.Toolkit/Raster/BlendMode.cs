namespace Zorvane.Toolkit.Raster;

/// <summary>How new paint meets what is already on a <see cref="SpriteCanvas"/>.</summary>
public enum BlendMode
{
    /// <summary>New paint on top.</summary>
    Over,

    /// <summary>New paint on top but only where there already is paint: shading and highlights clip to the shape below.</summary>
    Atop,

    /// <summary>New paint behind what is there: outlines and shadows.</summary>
    Under,

    /// <summary>New paint rubs out what is there: holes and cut-outs.</summary>
    Erase,
}
