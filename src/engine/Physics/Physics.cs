/*
 * Owns the solver's world, runs its steps and answers casts. Start sets gravity and the layer
 * rules, the world is made when first asked for, and Stop disposes of it. A step takes BeginStep,
 * Simulate and EndStep in that order, since the bodies note their place in the first and last to
 * be drawn between them. Casts don't ask the solver's world: they try the running colliders one by
 * one and gather the hits in a shared list.
 */
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Chalkline.Engine;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Whether a cast finds triggers. By default it does.</summary>
public enum TriggerHits
{
    Default = 0,
    Ignore = 1,
    Include = 2,
}

/// <summary>The physics world, and casts into it.</summary>
public static class Physics
{
    /// <summary>Every layer but layer 2, which is for what casts should pass.</summary>
    public const int DefaultCastLayers = ~(1 << 2);

    internal const float SmallestSize = 1e-4f;

    // Light bodies need substeps, or the joints pull apart.
    private const int Substeps = 4;

    /// <summary>
    /// One bit mask per layer: bit n of entry m is set when layers m and n pass through each other.
    /// </summary>
    private static readonly int[] PassesThrough = new int[Layers.Count];
    /// <summary>
    /// Shared by the casts to spare allocations, so a cast overwrites what the one before it found.
    /// </summary>
    private static readonly List<RayHit> Hits = [];
    private static TriggerWatch _triggers = new();
    private static World? _world;
    private static Vector3 _gravity;

    /// <summary>The bodies that the solver holds, fixed colliders included.</summary>
    public static int BodyCount => _world is null ? 0 : _world.RigidBodies.Count - 1;

    internal static Vector3 Gravity => _gravity;

    /// <summary>
    /// Gravity is read just once, when the world is made, so Start must have set it before anything
    /// asks for the world.
    /// </summary>
    internal static World World =>
        _world ??= new World
        {
            Gravity = _gravity,
            SubstepCount = Substeps,
            BroadPhaseFilter = new ContactFilter(),
        };

    /// <summary>The nearest hit along the ray.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance,
        LayerMask layers,
        TriggerHits triggers = TriggerHits.Default
    )
    {
        hit = default;
        // The span covers the out parameter itself, so the nearest hit is written straight into
        // it; with no hit it stays default.
        return Raycast(ray, new Span<RayHit>(ref hit), maxDistance, layers, triggers) > 0;
    }

    /// <summary>Writes the nearest hits that fit, nearest first, and gives their number.</summary>
    public static int Raycast(
        Ray ray,
        Span<RayHit> results,
        float maxDistance,
        LayerMask layers,
        TriggerHits triggers = TriggerHits.Default
    )
    {
        var hits = Cast(ray, radius: null, maxDistance, layers, triggers);
        var count = Math.Min(hits.Length, results.Length);
        hits[..count].CopyTo(results);
        return count;
    }

    /// <summary>Every hit along the ray, nearest first.</summary>
    public static RayHit[] RaycastAll(
        Ray ray,
        float maxDistance,
        LayerMask layers,
        TriggerHits triggers = TriggerHits.Default
    ) => [.. Cast(ray, radius: null, maxDistance, layers, triggers)];

    /// <summary>Every hit of a sphere that is swept along the ray, nearest first.</summary>
    public static RayHit[] SphereCastAll(
        Ray ray,
        float radius,
        float maxDistance,
        LayerMask layers,
        TriggerHits triggers = TriggerHits.Default
    ) => [.. Cast(ray, radius, maxDistance, layers, triggers)];

    /// <summary>
    /// If layer 3 passes through layer 5, entry 3 holds 1 &lt;&lt; 5 = 32, and LayersMeet(3, 5)
    /// gives false.
    /// </summary>
    internal static bool LayersMeet(int first, int second) => (PassesThrough[first] & (1 << second)) == 0;

    internal static void Start(EngineContent content)
    {
        _gravity = content.Gravity;
        // A new watch remembers no overlaps, so those present at the first step count as entered.
        _triggers = new TriggerWatch();
        Array.Clear(PassesThrough);
        foreach (var (name, others) in content.PassesThrough)
        {
            var layer = Layers.IndexOf(name);
            foreach (var other in others.Select(Layers.IndexOf))
            {
                // Set both ways round, so that LayersMeet gives the same answer whichever layer
                // comes first, even if the content names the pair once.
                PassesThrough[layer] |= 1 << other;
                PassesThrough[other] |= 1 << layer;
            }
        }
    }

    internal static void Stop()
    {
        _world?.Dispose();
        _world = null;
    }

    internal static void BeginStep() => ForEachBody(static body => body.BeginStep());

    /// <summary>
    /// The order matters: fixed colliders and bodies take their places and speeds into the solver,
    /// the solver steps, and the results go back to the transforms. Triggers come last because they
    /// test the transforms, which must already hold this step's places.
    /// </summary>
    internal static void Simulate()
    {
        foreach (var collider in Collider.Running)
            Component.Run(collider, static collider => collider.StandInSimulation());
        ForEachBody(static body => body.WriteToSolver());
        // There is no world until some body or solid collider has asked for one, and then there is
        // nothing to step.
        _world?.Step(Clock.StepTime, multiThread: false);
        ForEachBody(static body => body.ReadFromSolver());
        _triggers.Step();
    }

    internal static void EndStep() => ForEachBody(static body => body.EndStep());

    internal static void ShowBetweenSteps() => ForEachBody(static body => body.ShowBetweenSteps());

    internal static void ShowAtLastStep() => ForEachBody(static body => body.ShowAtLastStep());

    private static void ForEachBody(Action<RigidBody> action)
    {
        foreach (var body in RigidBody.Running)
            Component.Run(body, action);
    }

    /// <summary>The result holds until the next cast.</summary>
    private static ReadOnlySpan<RayHit> Cast(
        Ray ray,
        float? radius,
        float maxDistance,
        LayerMask layers,
        TriggerHits triggers
    )
    {
        Hits.Clear();
        foreach (var collider in Collider.Running)
        {
            if (
                !collider.IsAlive
                || !layers.Contains(collider.SceneObject.Layer)
                || (collider.IsTrigger && triggers == TriggerHits.Ignore)
            )
                continue;

            // Neither cast knows the greatest distance, so it is checked afterwards; a hit exactly
            // at maxDistance counts.
            var found = radius is null ? collider.CastRay(ray) : collider.CastSphere(ray, radius.Value);
            if (found is { } hit && hit.Distance <= maxDistance)
                Hits.Add(hit);
        }
        // Hits at equal distance, such as several at 0 from a sphere cast, keep the order in which
        // the colliders were tried.
        Hits.SortStably(static hit => hit.Distance);
        // This is a view of the list's own memory, not a copy, so callers copy it before they hand
        // it out.
        return CollectionsMarshal.AsSpan(Hits);
    }

    private sealed class ContactFilter : IBroadPhaseFilter
    {
        /// <summary>
        /// Lets a pair through to contact tests only if both shapes belong to a SimulatedBody,
        /// their layers meet and they don't share a family. Without the null check, two bodies of
        /// no family would count as relatives and pass through each other.
        /// </summary>
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is RigidBodyShape { RigidBody.Tag: SimulatedBody first }
            && proxyB is RigidBodyShape { RigidBody.Tag: SimulatedBody second }
            && LayersMeet(first.Layer, second.Layer)
            && (first.Family is null || first.Family != second.Family);
    }
}
