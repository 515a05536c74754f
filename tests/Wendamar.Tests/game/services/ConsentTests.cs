/*
 * Checks how the player's consent and region are kept, asked for again and shown in the legal
 * pages. AskForRegion starts the run and waits for the policy request, whose conduct each test
 * sets beforehand.
 */
using Wendamar.LocalServices;
using static Wendamar.GDPRPolicy;

namespace Wendamar.Tests;

public class ConsentTests : ServiceTest
{
    [Fact]
    public void The_answer_to_the_dialog_and_the_region_are_kept()
    {
        Conditions.Region = "gdpr";
        AskForRegion();
        Instance.SetUserAccept(Instance.DialogToShow, targetedAdsAccepted: false);

        // The region now differs, yet the stored GDPR policy and the refusal must win after the
        // restart.
        Conditions.Region = "none";
        Run.Restart();
        AskForRegion();
        Assert.Equal(
            (EPolicy.GDPR, EPolicyDialog.NONE, false), (Instance.Policy, Instance.DialogToShow, Instance.TargetedAds));
    }

    [Fact]
    public void An_unknown_region_costs_a_second_and_may_ask_for_more_consent_later()
    {
        (Conditions.Region, Conditions.PolicyEndpoint) = ("gdpr", Conduct.Stalls);
        AskForRegion();
        // The refusal has no effect here: without a known region, targeted ads stay on.
        Instance.SetUserAccept(Instance.DialogToShow, targetedAdsAccepted: false);
        Assert.Equal((EPolicyDialog.NONE, true), (Instance.DialogToShow, Instance.TargetedAds));

        Conditions.PolicyEndpoint = Conduct.Works;
        Time.Scale = 0;
        // The region is asked for again after ten seconds, even with game time held; the two waits
        // end on either side of that moment.
        Run.Wait(9.9f);
        Assert.False(Instance.ShowTargetedAdsButton);
        Run.Wait(0.2f);
        Assert.Equal((EPolicyDialog.GDPR, true), (Instance.DialogToShow, Instance.ShowTargetedAdsButton));
    }

    [Fact]
    public void Without_a_web_host_the_legal_pages_are_the_shipped_ones()
    {
        Start();
        LegalPages.PrivacyClicked();
        LegalPages.TermClicked();
        Assert.Equal(2, Run.Recorder.OpenedPages.Distinct().Count(page => page.IsFile && File.Exists(page.LocalPath)));
    }

    void AskForRegion()
    {
        Start();
        var asking = Begin(Instance.Init());
        // One second is the limit for an answer, plus a small margin for frames.
        Run.WaitUntil(() => asking.HasEnded, seconds: 1.05f);
    }
}
