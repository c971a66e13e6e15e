namespace Zorvane.Authoring.Fighters;

/// <summary>
/// A fighter's proportions. Height is in metres to the top of the skull; the others are multipliers of an
/// average build (1 = average), except <see cref="Bulk"/>, which runs from 0 (lean) to 1 (barrel-bellied).
/// </summary>
public readonly record struct Physique(float Height, float ShoulderWidth, float LimbThickness, float HeadSize, float Bulk)
{
    public static Physique Average { get; } = new(1.8f, 1f, 1f, 1f, 0.2f);
}
