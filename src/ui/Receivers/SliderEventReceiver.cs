/// <summary>Plays a sound at every change of the slider on its object.</summary>
public class SliderEventReceiver : Script
{
    [Content]
    public string onClickPlaySEFilename = "";

    protected override void OnCreate() =>
        Require<Slider>().ValueChanged.Add(_ => SoundManager.Instance.PlaySE(onClickPlaySEFilename));
}
