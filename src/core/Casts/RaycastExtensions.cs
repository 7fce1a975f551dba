public static class RaycastExtensions
{
    /// <summary>
    /// The hits of a swept sphere that lie less than <paramref name="coneAngle"/> degrees off the direction, seen from
    /// the origin. The sweep begins one radius back along the world's z axis, whatever the direction.
    /// </summary>
    public static RayHit[] ConeCastAll(
        Vector3 origin,
        Vector3 direction,
        float coneAngle,
        float maxRadius,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultCastLayers
    ) =>
        Physics
            .SphereCastAll(new Ray(origin.AddZ(-maxRadius), direction), maxRadius, maxDistance, layerMask)
            .FindAll(hit => DegreesBetween(direction, hit.Point - origin) < coneAngle);

    private static float DegreesBetween(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        return lengths < 1e-15f
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }
}
