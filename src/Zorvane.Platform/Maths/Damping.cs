using System.Numerics;

namespace Zorvane.Platform.Maths;

/// <summary>A critically damped spring towards a target, with no speed limit.</summary>
public static class Damping
{
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        if (deltaTime <= 0f)
            return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        // Pade approximation of exp(-x): stable for any frame time.
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        Vector3 change = current - target;
        Vector3 temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        Vector3 result = target + (change + temp) * decay;
        bool overshot = Vector3.Dot(target - current, result - target) > 0f;
        if (overshot)
        {
            result = target;
            velocity = Vector3.Zero;
        }
        return result;
    }
}
