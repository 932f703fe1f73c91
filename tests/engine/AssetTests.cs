/*
 * Checks how the asset catalogue starts, shares handles between loads and reports failures. The
 * constructor registers one location, whose factory counts its runs in made, so a shared result
 * can be told from a new one. Handles finish on a later frame, so the tests step before they read
 * results.
 */
namespace Orbwright.Engine.Tests;

public sealed class AssetTests : EngineTest
{
    private int made;

    public AssetTests() => Assets.Register("planks", () =>
    {
        made++;
        return new List<int> { made };
    });

    [Fact]
    public void The_catalogue_start_finishes_on_a_later_frame_with_a_notice()
    {
        var start = Assets.Initialize();
        var noticed = 0;
        start.Completed += _ => noticed++;
        Assert.False(start.IsDone);
        Step();
        Assert.True(start.IsDone);
        Assert.True(Assets.IsInitialized);
        Assert.Equal(1, noticed);
        // A listener added to a finished handle is called at once, which brings the count to two
        // without another step.
        start.Completed += _ => noticed++;
        Assert.Equal(2, noticed);
    }

    [Fact]
    public void Loads_of_one_location_share_a_handle_until_the_last_release()
    {
        Assert.Equal(["planks"], Assets.Locate("planks"));
        Assert.Null(Assets.Locate("rope"));
        Assert.Null(Assets.Locate(""));

        var a = Assets.Load<List<int>>("planks");
        var b = Assets.Load<List<int>>(new AssetReference("planks"));
        var notices = 0;
        // The list holds one number, so this adds 1 and the listener below adds another.
        a.Completed += h => notices += h.Result!.Count;
        b.Completed += _ => notices++;
        Assert.Same(a, b);
        Assert.False(a.IsDone);
        Step();
        Assert.True(a.Succeeded);
        Assert.Equal(1, made);
        Assert.Equal(2, notices);

        // Two loads hold the handle. This release leaves one, the next load makes it two, and two
        // releases bring it to none. The third changes nothing, and the load after it gets a new
        // handle and runs the factory again.
        Assets.Release(a);
        Assert.Same(a, Assets.Load<List<int>>("planks"));
        Assets.Release(a);
        Assets.Release(a);
        Assets.Release(a);
        var fresh = Assets.Load<List<int>>("planks");
        Assert.NotSame(a, fresh);
        Step();
        Assert.Equal(2, made);
    }

    [Fact]
    public void A_failed_load_finishes_with_no_result()
    {
        // Announced before the loads, because an error that is logged without notice fails the
        // step.
        ExpectError("rope");
        ExpectError("not a String");
        var missing = Assets.Load<string>("rope");
        var wrongType = Assets.Load<string>("planks");
        Step();
        Assert.True(missing.IsDone);
        Assert.False(missing.Succeeded);
        Assert.Null(missing.Result);
        Assert.True(wrongType.IsDone);
        Assert.Null(wrongType.Result);
        Assert.False(new AssetReference("rope").IsValid);
        Assert.True(new AssetReference("planks").IsValid);
    }
}
