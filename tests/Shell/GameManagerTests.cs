/*
 * Checks the manager that outlives scene changes: its single instance in a world, its countdown
 * without ads and its stored download status.
 */
using Beltworks.Shell;

namespace Beltworks.Tests;

public sealed class GameManagerTests : AdScene
{
    [Fact]
    public void TheFirstManagerOutlivesItsSceneAndASecondRemovesItself()
    {
        Start();
        var (first, second) = (Manager, new GameManager());
        Open(root => root.Add("Second").Attach(second));
        Assert.Equal((first, true, 120), (Manager, second.IsDestroyed, World.TargetFrameRate));
        Game.AssertNoErrors();

        // Another world must get its own manager, so the instance cannot be shared by the whole
        // process.
        using var other = Rehearsal.Open(_ => { });
        Assert.NotSame(first, GameManager.Instance(other.World));
    }

    [Fact]
    public void TheCountdownRunsWithoutCameraOrLabelButSaysSo()
    {
        Manager.HideAdsForTime();
        Game.Wait(1);
        Assert.True(Manager.IsHideAds);
        // Repeats of the two errors are allowed, but the countdown must go on regardless and log
        // 899 once.
        Assert.Equal(["[GameManager] ไม่พบ Label สำหรับ AdsTimeCount!", "[GameManager] ไม่พบ Main Camera!"], Game.Names("error").Distinct());
        Assert.Equal("1", TimesOf("Remaining time: 899 วินาที"));
    }

    [Fact]
    public void AGroupsStatusReachesTheDiskAtOnce()
    {
        Manager.SaveGroupStatus("A", true);
        Manager.SaveGroupStatus("B", false);
        Assert.Equal([true, false, false], "ABC".Select(name => Manager.IsGroupDownloaded($"{name}")));

        // Reading the file through a second Preferences proves that it was written. The default of
        // -1 tells a stored 0 from a missing key.
        var stored = new Preferences(Path.Combine(World.Platform.DataFolder, "preferences.json"), World.Log);
        Assert.Equal((1, 0), (stored.GetInt("A_Downloaded"), stored.GetInt("B_Downloaded", absent: -1)));
    }
}
