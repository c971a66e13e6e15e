using Zorvane.Platform.Core;

namespace Zorvane.Platform.Physics;

/// <summary>Hands a report to every live component of an object; a component that throws is logged and the rest still hear it.</summary>
internal static class ContactReports
{
    public static void Entered(SceneObject target, Collider other)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsLive)
                continue;
            try
            {
                c.OnTriggerEntered(other);
            }
            catch (Exception e)
            {
                c.Engine.Report(c, e);
            }
        }
    }

    public static void Collided(SceneObject target, in Contact contact)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsLive)
                continue;
            try
            {
                c.OnCollided(contact);
            }
            catch (Exception e)
            {
                c.Engine.Report(c, e);
            }
        }
    }
}
