using static AnimatorParameter.AnimatorParameterInfo;

/// <summary>Lets the animator on its object go on from where it was saved, each time that the object is enabled.</summary>
public class ResumeAnimator : Script
{
    /// <summary>Without it, only the layers' states are saved.</summary>
    [Content]
    private AnimatorParameter? parameter;

    private LayerInfo[] layerInfo = [];
    private object?[] parameters = [];

    private Animator anim => field ??= Require<Animator>();

    /// <summary>Saves all that can resume on the target and its active descendants. Call it before deactivating the target.</summary>
    public static void RestoreAnimator(SceneObject target)
    {
        foreach (var resumable in target.GetAllInChildren<ResumeAnimator>())
            resumable.Save();
    }

    public void Save()
    {
        layerInfo =
        [
            .. Enumerable
                .Range(0, anim.LayerCount)
                .Select(anim.CurrentState)
                .Select(state => new LayerInfo(state.FullPathHash, state.NormalizedTime)),
        ];
        parameters = Array.ConvertAll(parameter?.parameterInfos ?? [], Read);
    }

    /// <summary>Before the first <see cref="Save"/>, it changes nothing.</summary>
    public void Restore()
    {
        for (var layer = 0; layer < layerInfo.Length; layer++)
            anim.Play(layerInfo[layer].nameHash, layer, layerInfo[layer].time);
        for (var i = 0; i < parameters.Length; i++)
            Write(parameter!.parameterInfos[i].hashName, parameters[i]);
    }

    protected override void OnEnable() => Restore();

    private object? Read(AnimatorParameter.AnimatorParameterInfo info) =>
        info.type switch
        {
            ParameterType.BOOL or ParameterType.TRIGGER => anim.GetBool(info.hashName),
            ParameterType.FLOAT => anim.GetFloat(info.hashName),
            ParameterType.INT => anim.GetInt(info.hashName),
            _ => null,
        };

    private void Write(int hash, object? value)
    {
        if (value is bool flag)
            anim.SetBool(hash, flag);
        else if (value is float number)
            anim.SetFloat(hash, number);
        else if (value is int whole)
            anim.SetInt(hash, whole);
    }

    private readonly record struct LayerInfo(int nameHash, float time);
}
