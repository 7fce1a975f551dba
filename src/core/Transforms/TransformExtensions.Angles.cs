// Changes to single Euler angles, in degrees. They work on the angles read back from the rotation, which need
// not be the ones last written.
public static partial class TransformExtensions
{
    /// <summary>
    /// The vector is read, changed and written back whole, so y and z are rewritten too. Two calls
    /// in a row are two round trips: the second starts from the angles read back after the first.
    /// </summary>
    public static void SetEulerAnglesX(this Transform t, float f) => t.EulerAngles = t.EulerAngles.SetX(f);

    public static void SetEulerAnglesY(this Transform t, float f) => t.EulerAngles = t.EulerAngles.SetY(f);

    public static void SetEulerAnglesZ(this Transform t, float f) => t.EulerAngles = t.EulerAngles.SetZ(f);

    /// <summary>
    /// The sum isn't wrapped here: 350 read back plus 20 is written as 370, the same turn as 10.
    /// </summary>
    public static void AddEulerAnglesX(this Transform t, float f) => t.EulerAngles = t.EulerAngles.AddX(f);

    public static void AddEulerAnglesY(this Transform t, float f) => t.EulerAngles = t.EulerAngles.AddY(f);

    public static void AddEulerAnglesZ(this Transform t, float f) => t.EulerAngles = t.EulerAngles.AddZ(f);

    /// <summary>
    /// From here on, the angles are relative to the parent, so a turned parent adds its own
    /// rotation to the one set.
    /// </summary>
    public static void SetLocalEulerAnglesX(this Transform t, float f) =>
        t.LocalEulerAngles = t.LocalEulerAngles.SetX(f);

    public static void SetLocalEulerAnglesY(this Transform t, float f) =>
        t.LocalEulerAngles = t.LocalEulerAngles.SetY(f);

    public static void SetLocalEulerAnglesZ(this Transform t, float f) =>
        t.LocalEulerAngles = t.LocalEulerAngles.SetZ(f);

    public static void AddLocalEulerAnglesX(this Transform t, float f) =>
        t.LocalEulerAngles = t.LocalEulerAngles.AddX(f);

    public static void AddLocalEulerAnglesY(this Transform t, float f) =>
        t.LocalEulerAngles = t.LocalEulerAngles.AddY(f);

    public static void AddLocalEulerAnglesZ(this Transform t, float f) =>
        t.LocalEulerAngles = t.LocalEulerAngles.AddZ(f);
}
