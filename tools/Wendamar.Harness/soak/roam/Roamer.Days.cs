using Wendamar.LocalServices;

namespace Wendamar.Harness;

// The course of a roamer's days, and what befalls its device.
sealed partial class Roamer
{
    const int SpellsADay = 8;

    public void Live(int days, Ledger ledger)
    {
        for (int day = 1; day <= days; day++)
        {
            _trial.Did("days", day);
            _isRestless = _dice.Chance(0.25f);
            for (int spell = 0; spell < SpellsADay; spell++)
            {
                double start = Now;
                Roam(_dice.Between(0.2f, 30));
                _trial.Count(Trial.Seconds, (long)(Now - start));
                MeetChance(ledger);
            }
            if (_dice.Chance(0.5f))
                FindWayBack();
            Leave(ledger, TimeSpan.FromHours(_dice.Between(18f, 32f)));
        }
        FindWayBack();
        _game.CheckReports();
    }

    void MeetChance(Ledger ledger) => _dice.Weighted<Action>(
        (10, PlayUndisturbed),
        (6, FindWayBack),
        (1, () => Leave(ledger, TimeSpan.FromMinutes(_dice.Between(0, 90)))),
        (1, Minimise),
        (1, ShiftClock),
        (2, ChangeServices))();

    static void PlayUndisturbed()
    {
    }

    void Leave(Ledger ledger, TimeSpan away)
    {
        _game.CheckReports();
        bool isKilled = _dice.Chance(0.5f);
        _trial.Did(isKilled ? "kills" : "restarts", away);
        if (_dice.Chance(0.3f))
            ChangeServices();
        if (_dice.Chance(0.05f))
            _game.Device.Services.UndeliveredProducts.Add(_dice.Pick(Listing.All).Id);

        if (isKilled)
            _game.KillAndRestart(away);
        else
            _game.Restart(away);
        ledger.CarryOver(isKilled);
    }

    void Minimise()
    {
        var away = TimeSpan.FromMinutes(_dice.Pick(0.3, 5, 60, 30 * 60));
        _trial.Did("pauses", away);
        _game.World.SetPaused(true);
        _game.Device.Clock.Advance(away);
        _game.World.SetPaused(false);
    }

    /// <summary>Sets the device's clock wrong, or right again.</summary>
    void ShiftClock()
    {
        var error = -_game.Device.Services.ServerClockLead;
        var shift = error != TimeSpan.Zero && _dice.Chance(0.6f)
            ? -error
            : _dice.Pick(-1, 1) * TimeSpan.FromMinutes(_dice.Pick(0.5, 10, 3 * 60, 2 * 24 * 60, 400 * 24 * 60));
        _trial.Did("clock jumps", shift);
        _game.Device.ShiftClock(shift);
    }

    void ChangeServices()
    {
        var services = _game.Device.Services;
        float trouble = _dice.Pick(0, 0, 0.2f, 0.6f);
        Conduct Answering() => _dice.Chance(trouble)
            ? _dice.Pick(Conduct.Fails, Conduct.Late(_dice.Between(1f, 15)), new Conduct(Succeeds: false, Delay: 8))
            : Conduct.Works;
        Conduct Any() => _dice.Chance(trouble / 4) ? Conduct.Stalls : Answering();

        services.SetNetwork(Any());
        (services.EventAnalytics, services.Attribution) = (Any(), Any());
        (services.StoreOpening, services.UndeliveredProductsDelivery) = (Any(), Conduct.Late(_dice.Between(0f, 20)));
        (services.InterstitialLoad, services.Banner, services.ReviewPreparation) = (Any(), Any(), Any());
        (services.Payment, services.ReviewLaunch) = (Answering(), Answering());

        // Rarely, since the ledger reads its causes from this service.
        services.PlayerAnalytics = _dice.Chance(0.1f) ? Any() : Conduct.Works;
        _trial.Did(services.TimeEndpoint.Succeeds ? "service changes" : "outages", trouble);
    }
}
