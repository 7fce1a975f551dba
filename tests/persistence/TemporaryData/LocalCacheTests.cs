/*
 * Checks that LocalCacheManager keeps the last value saved under a case-sensitive key until the
 * engine restarts.
 */
namespace Chalkline.Tests;

public sealed class LocalCacheTests
{
    [Fact]
    public void A_value_keeps_its_type_and_lasts_for_one_run()
    {
        using var engine = new TestEngine();
        LocalCacheManager.Save("Width", 1);
        LocalCacheManager.Save("Width", 270);

        Assert.Equal(270, LocalCacheManager.Load("Width", 5));
        // The stored int is not converted to suit a float default.
        Assert.Throws<InvalidCastException>(() => LocalCacheManager.Load("Width", 5f));
        Assert.Throws<KeyNotFoundException>(() => LocalCacheManager.Load<int>("width"));

        engine.Restart();
        Assert.Equal(5, LocalCacheManager.Load("Width", 5));
    }
}
