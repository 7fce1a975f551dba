// Changes to single components of a position or a scale. A 2D vector stands for x and y, and leaves z alone.
public static partial class TransformExtensions
{
    /// <summary>
    /// Reads the whole world position, replaces one component and writes it all back. A child is
    /// moved in the world, wherever its parent is.
    /// </summary>
    public static void SetPositionX(this Transform t, float f) => t.Position = t.Position.SetX(f);

    public static void SetPositionY(this Transform t, float f) => t.Position = t.Position.SetY(f);

    public static void SetPositionZ(this Transform t, float f) => t.Position = t.Position.SetZ(f);

    public static void SetPosition(this Transform t, Vector2 v) => t.Position = new Vector3(v, t.Position.Z);

    /// <summary>
    /// Steps along the world's axis, whichever way the transform is turned.
    /// </summary>
    public static void AddPositionX(this Transform t, float f) => t.Position = t.Position.AddX(f);

    public static void AddPositionY(this Transform t, float f) => t.Position = t.Position.AddY(f);

    public static void AddPositionZ(this Transform t, float f) => t.Position = t.Position.AddZ(f);

    public static void AddPosition(this Transform t, Vector2 v) => t.Position += new Vector3(v, 0);

    public static void SetLocalPositionX(this Transform t, float f) =>
        t.LocalPosition = t.LocalPosition.SetX(f);

    public static void SetLocalPositionY(this Transform t, float f) =>
        t.LocalPosition = t.LocalPosition.SetY(f);

    public static void SetLocalPositionZ(this Transform t, float f) =>
        t.LocalPosition = t.LocalPosition.SetZ(f);

    public static void SetLocalPosition(this Transform t, Vector2 v) =>
        t.LocalPosition = new Vector3(v, t.LocalPosition.Z);

    /// <summary>
    /// Moves along the parent's axis: under a parent scaled by 2, adding 1 moves the object by 2 in
    /// the world.
    /// </summary>
    public static void AddLocalPositionX(this Transform t, float f) =>
        t.LocalPosition = t.LocalPosition.AddX(f);

    public static void AddLocalPositionY(this Transform t, float f) =>
        t.LocalPosition = t.LocalPosition.AddY(f);

    public static void AddLocalPositionZ(this Transform t, float f) =>
        t.LocalPosition = t.LocalPosition.AddZ(f);

    public static void AddLocalPosition(this Transform t, Vector2 v) => t.LocalPosition += new Vector3(v, 0);

    public static void SetLocalScaleX(this Transform t, float f) => t.LocalScale = t.LocalScale.SetX(f);

    public static void SetLocalScaleY(this Transform t, float f) => t.LocalScale = t.LocalScale.SetY(f);

    public static void SetLocalScaleZ(this Transform t, float f) => t.LocalScale = t.LocalScale.SetZ(f);

    public static void SetLocalScale(this Transform t, Vector2 v) =>
        t.LocalScale = new Vector3(v, t.LocalScale.Z);

    /// <summary>
    /// Multiplies the present scale, so calls build up: 2 and then 3 make 6. A scale of 0 stays 0
    /// until it is set or added to.
    /// </summary>
    public static void MulLocalScaleX(this Transform t, float f) => t.LocalScale = t.LocalScale.MulX(f);

    public static void MulLocalScaleY(this Transform t, float f) => t.LocalScale = t.LocalScale.MulY(f);

    public static void MulLocalScaleZ(this Transform t, float f) => t.LocalScale = t.LocalScale.MulZ(f);

    /// <summary>
    /// The factor for z is 1, not 0 as in the additions, since 0 would flatten the object: (2, 3,
    /// 4) times (2, 2) gives (4, 6, 4).
    /// </summary>
    public static void MulLocalScale(this Transform t, Vector2 v) => t.LocalScale *= new Vector3(v, 1);

    /// <summary>
    /// Unlike the overload for a 2D vector, this sets z as well.
    /// </summary>
    public static void SetLocalScale(this Transform t, float f) => t.LocalScale = new Vector3(f);

    /// <summary>
    /// Adds the same amount to x, y and z, which changes the proportions of an uneven scale: (1, 2,
    /// 1) plus 1 gives (2, 3, 2).
    /// </summary>
    public static void AddLocalScale(this Transform t, float f) => t.LocalScale += new Vector3(f);
}
