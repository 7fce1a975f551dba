/// <summary>Ray casts from a camera through a screen point in pixels, whose z is not used.</summary>
public static class CameraExtensions
{
    /// <summary>Finds the nearest hit.</summary>
    public static bool ScreenPointToRaycast(
        this Camera camera,
        Vector3 pos,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultCastLayers,
        TriggerHits queryTriggerInteraction = TriggerHits.Default
    ) =>
        Physics.Raycast(
            camera.ScreenPointToRay(pos.ToVector2()),
            out hit,
            maxDistance,
            layerMask,
            queryTriggerInteraction
        );

    /// <summary>Every hit, nearest first.</summary>
    public static RayHit[] ScreenPointToRaycastAll(
        this Camera camera,
        Vector3 pos,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultCastLayers,
        TriggerHits queryTriggerInteraction = TriggerHits.Default
    ) =>
        Physics.RaycastAll(
            camera.ScreenPointToRay(pos.ToVector2()),
            maxDistance,
            layerMask,
            queryTriggerInteraction
        );

    /// <summary>Writes as many of the nearest hits as fit into the caller's array, and gives their number.</summary>
    public static int ScreenPointToRaycastNonAlloc(
        this Camera camera,
        Vector3 pos,
        RayHit[] results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultCastLayers,
        TriggerHits queryTriggerInteraction = TriggerHits.Default
    ) =>
        Physics.Raycast(
            camera.ScreenPointToRay(pos.ToVector2()),
            results,
            maxDistance,
            layerMask,
            queryTriggerInteraction
        );
}
