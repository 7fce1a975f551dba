/// <summary>Help with transforms: placing and measuring them, and changing and searching their hierarchy.</summary>
public static partial class TransformExtensions
{
    /// <summary>Adopts the child and puts it at this transform's origin, unturned and unscaled.</summary>
    public static void AddChild(this Transform t, Transform child)
    {
        child.SetParent(t, keepWorldPlacement: false);
        child.LocalPose = new Pose(Vector3.Zero, Quaternion.Identity);
        child.LocalScale = Vector3.One;
    }

    /// <summary>Adopts the child, which keeps its world position and rotation and its local scale.</summary>
    public static void AddChildKeepState(this Transform t, Transform child)
    {
        var scale = child.LocalScale;
        child.SetParent(t);
        child.LocalScale = scale;
    }

    public static void SetParentKeepState(this Transform t, Transform parent) => parent.AddChildKeepState(t);

    /// <summary>Destroys the children now, not at the end of the frame.</summary>
    public static void DestroyAllChildrens(this Transform t)
    {
        while (t.Children.Count > 0)
            t.Children[0].SceneObject.DestroyNow();
    }

    /// <summary>Sets the layer of the object and of all below it.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no such layer. Nothing is changed.</exception>
    public static void SetLayer(this Transform t, int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Layers.Count);
        t.SceneObject.Layer = layer;
        t.AllChildrens(child => child.SceneObject.Layer = layer);
    }

    /// <inheritdoc cref="SetLayer(Transform, int)"/>
    public static void SetLayer(this Transform t, string layerName) => t.SetLayer(Layers.IndexOf(layerName));

    /// <inheritdoc cref="SceneObject.Path"/>
    public static string GetPath(this Transform t) => t.SceneObject.Path;
}
