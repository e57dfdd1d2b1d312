using static Zolt.Game.IAdvertisingSystem;

namespace Zolt.Game.Tests;

public sealed class AdvertisingTests
{
    private static DesktopAdUnit Videos => StandIns.Adverts.RewardedVideo;

    [Fact]
    public void AChildsPrivacyAndTheMaskedIdReachTheService()
    {
        using var rig = new ServicesRig();
        // Setup without a prepared configuration must throw; the end of the test checks the
        // opposite mistake, preparing a system that has already started.
        Assert.Throws<InvalidOperationException>(new MediationAdvertisingSystem().Setup);

        var system = ServicesRig.StartAdvertising(new AdvertisingConfiguration { EnableUserIdMasking = true });

        var (service, nobody) = (StandIns.Adverts, Guid.Empty.ToString());
        Assert.Equal((nobody, nobody, true, false), (service.UserId, service.AdQuality?.UserId, service.AdQuality?.Coppa, service.Consent));
        Assert.All(["do_not_sell", "is_deviceid_optout", "is_child_directed"], key => Assert.Equal("true", service.Metadata[key]));
        Assert.Throws<InvalidOperationException>(() => system.PrepareConfiguration(new(), "again"));
    }

    [Fact]
    public void CallersShareALoadButNotAShow()
    {
        using var rig = new ServicesRig();
        var system = ServicesRig.StartAdvertising();
        var load = system.PreloadRewardedVideoAsync("a");
        // The very same task is returned although the placements differ. Once loaded, a further
        // preload succeeds and says so in Info.
        Assert.Same(load, system.PreloadRewardedVideoAsync("b"));
        Assert.True(rig.Host.Await(load).IsSuccess);
        Assert.Equal("already loaded", rig.Host.Await(system.PreloadRewardedVideoAsync("a")).Info);

        // Not awaited, so the first video is still open when the second caller asks and is
        // refused.
        var onScreen = system.ShowRewardedVideoAsync("a");

        Assert.Equal(Result.Failure(1, "", null), rig.Host.Await(system.ShowRewardedVideoAsync("b")));
        Assert.False(onScreen.IsCompleted);
    }

    [Theory]
    [InlineData(4.5, true)]
    [InlineData(5.5, false)]
    public void ARewardMayComeUpToFiveSecondsAfterTheClose(double delay, bool succeeds)
    {
        using var rig = new ServicesRig();
        // Skip closes the video without a reward, so the one granted by hand after the delay is
        // the only one.
        Videos.Answer = DesktopAdUnit.Choice.Skip;
        var show = ServicesRig.StartAdvertising().ShowRewardedVideoAsync("a");
        rig.Host.Run(delay);

        Videos.GrantReward();

        var result = rig.Host.Await(show);
        // A success also carries UNKNOWN_ERROR in Error, so IsSuccess has to be read first.
        Assert.Equal((succeeds, succeeds ? ErrorCode.UNKNOWN_ERROR : ErrorCode.REWARD_TIMEOUT), (result.IsSuccess, result.Error));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachFailureIsAResultAndTheNextShowStillWorks(bool rewarded)
    {
        using var rig = new ServicesRig();
        var system = ServicesRig.StartAdvertising();
        var unit = rewarded ? Videos : StandIns.Adverts.Interstitial;
        (int, string?) Show(string placement)
        {
            var result = rig.Host.Await(rewarded ? system.ShowRewardedVideoAsync(placement) : system.ShowInterstitialAsync(placement));
            return (result.ErrorCodeInt, result.ErrorReason);
        }

        (unit.LoadFailure, unit.ShowFailure, unit.Answer) = (new(508, "no fill"), new(520, "no network"), DesktopAdUnit.Choice.Watch);
        // The failures are set up together and lifted one at a time: the load fails first, then
        // the cap, then the show, until the last call goes through.
        unit.CappedPlacements.Add("capped");
        Assert.Equal((508, "no fill"), Show("a"));
        unit.LoadFailure = null;
        Assert.Equal((1, "placement capped"), Show("capped"));
        Assert.Equal((520, "no network"), Show("a"));
        unit.ShowFailure = null;
        Assert.Equal((0, null), Show("a"));
        // Refused and failed shows leave no entry, so only the final one is listed.
        Assert.Equal(["a"], unit.Shown);
        Assert.Empty(rig.Host.Errors);
    }
}
