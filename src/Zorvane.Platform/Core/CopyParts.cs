using System.Collections;

namespace Zorvane.Platform.Core;

/// <summary>
/// A copy of a template and what each part of the template became in it: objects, transforms, components and
/// the collections they hold. Kept with a pooled copy, so the copy can be made again in place from the template.
/// </summary>
internal sealed class CopyParts
{
    public CopyParts(SceneObject template)
    {
        Template = template;
        Repoint = RepointPart;
    }

    public SceneObject Template { get; }
    public SceneObject Root { get; set; } = null!;

    /// <summary>Each object, transform and component of the template, and its counterpart in the copy.</summary>
    public Dictionary<object, object> Parts { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Each array or list the template's components hold, and the copy's own.</summary>
    public Dictionary<object, object> Collections { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>A template reference as the copy sees it: its part or collection in the copy, else the same.</summary>
    public Func<object?, object?> Repoint { get; }

    /// <summary>Puts the template's entries back into the copy's collections, re-pointed as fields are.</summary>
    public void RefillCollections()
    {
        foreach (var (template, copy) in Collections)
        {
            switch (template)
            {
                case Array from when from.GetType().GetElementType()!.IsValueType:
                    Array.Copy(from, (Array)copy, from.Length);
                    break;
                case object?[] from:
                    var to = (object?[])copy;
                    for (int i = 0; i < from.Length; i++)
                        to[i] = Repoint(from[i]);
                    break;
                case IList from:
                    var list = (IList)copy;
                    list.Clear();
                    for (int i = 0; i < from.Count; i++)
                        list.Add(Repoint(from[i]));
                    break;
            }
        }
    }

    private object? RepointPart(object? value)
    {
        if (value is null)
            return null;
        if (Parts.TryGetValue(value, out var part))
            return part;
        return Collections.TryGetValue(value, out var collection) ? collection : value;
    }
}
