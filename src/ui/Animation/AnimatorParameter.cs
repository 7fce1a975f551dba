/// <summary>The parameters of an animation controller that a <see cref="ResumeAnimator"/> saves.</summary>
public class AnimatorParameter : Asset
{
    /// <summary>Says which controller the list is for. No code reads it.</summary>
    [Content]
    public AnimationController? animatorController;

    [Content]
    public AnimatorParameterInfo[] parameterInfos = [];

    public class AnimatorParameterInfo
    {
        [Content]
        public ParameterType type;

        [Content(Required = true)]
        public string name = "";

        public enum ParameterType
        {
            NONE = 0,
            BOOL = 1,
            FLOAT = 2,
            INT = 3,
            TRIGGER = 4,
        }

        /// <summary>The animator's identifier of <see cref="name"/>.</summary>
        public int hashName => Animator.Hash(name);
    }
}
