/*
 * Checks that Const takes its addresses from the run's settings, and that those left unset read as
 * empty strings.
 */
namespace Chalkline.Tests;

public sealed class ConstTests
{
    [Fact]
    public void The_makers_addresses_are_settings_and_empty_when_unset()
    {
        using var engine = new TestEngine(run => run.Settings["LineURL"] = "https://example.org/maker");

        Assert.Equal(
            ("https://example.org/maker", "", ""),
            (Const.LineURL, Const.FacebookURL, Const.TwitterURL)
        );
    }
}
