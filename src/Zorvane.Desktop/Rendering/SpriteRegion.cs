namespace Zorvane.Desktop.Rendering;

/// <summary>Where a sprite's pixels are on the GPU: a texture (<see cref="UiAtlas.Shared"/> for the atlas) and the part of it the sprite covers.</summary>
internal readonly record struct SpriteRegion(uint TextureId, UvRect Uv);
