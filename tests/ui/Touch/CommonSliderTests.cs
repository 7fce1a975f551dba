/*
 * Works one slider by pointer to pin down when it calls back: on release, and not if the value
 * stayed as it was.
 */
using MyLib.UI;

namespace Chalkline.Tests;

public sealed class CommonSliderTests
{
    [Fact]
    public void A_release_reports_the_last_value_once_and_only_after_a_change()
    {
        using var engine = new TestEngine();
        var slider = engine.SpawnWidget<CommonSlider>(""" "Image": {}, "Slider": {}, "CommonSlider": {} """);
        var reported = new List<float>();
        slider.Init(0.5f, reported.Add);

        engine.Click(slider);
        engine.Press(new Vector2(200, 480));
        engine.MoveTo(new Vector2(320, 480));
        Assert.Empty(reported);

        engine.Release();
        engine.Click(new Vector2(320, 480));
        // The slider spans x from 170 to 370, so 320 gives (320 - 170) / 200 = 0.75; the second
        // click there changes nothing.
        Assert.Equal([0.75f], reported);
    }
}
