/*
 * Plays appraisals on the real panel, by holding the pad as a player would, and checks power,
 * findings, the reports and the upgrades. Most tests open a probe through the bench, then use Hide
 * to put one chosen point under the checker or to move the layer's points out of reach, so that
 * chance placement has no say. Time then decides what happens: a point is found after one second
 * in range, a key point ends its layer, and the last layer leads to the report. Two tests leave
 * the steering to an autopilot that must cope with the points as dealt.
 */
using LanternLane.Tools.Autoplay;
using static LanternLane.Tests.Scenarios.AppraisalBench;
using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class ProbeTests
{
    [Fact]
    public void Only_moving_spends_power_and_the_first_step_opens_a_charge() => AtBench(game =>
    {
        (Player.ap, Player.apContent, Player.apRecoverTime) = (3, 0, TimeUtil.GetCurrentSec2019());
        var panel = game.OpenProbe(Piece(Cup));
        // No point may be found while the probe travels, or the layer would end and stop the
        // movement.
        panel.Hide(key: true, FarAway);
        // Just inside the distance that the pad ignores, so half a second of holding costs nothing
        // and moves nothing.
        game.Pull(panel.ignoreDistance - 1);
        game.Wait(0.5);
        game.Release();
        Assert.Equal((3, 0, Vector2.Zero), (Player.ap, Player.apContent, panel.rectChecker.Position));

        game.TakeOneStep(panel);
        // A charge holds 100 here. The first step takes one of the three charges, opens it and
        // spends 1, which leaves 2 charges and 99.
        Assert.Equal((2, 99, 1, 1), (Player.ap, Player.apContent, Player.batteryPowerCost, MissionData.Instance.historyBatteryCost));
        Assert.Equal(2, panel.objBatteryList.Count(icon => icon.Active));

        game.Pull(80);
        game.Wait(3);
        // Held for three seconds, the probe stops with its centre on the right edge of the image,
        // half a width from the middle.
        Assert.Equal(new Vector2(panel.imageReal.Node.Size.X / 2, 0), panel.rectChecker.Position);
        Assert.True(Vector2.Distance(panel.imageReal.Node.WorldPosition, panel.imageVisual.Node.WorldPosition) < 0.1f, "the lens shows what is under it");
    });

    [Fact]
    public void Following_the_signal_takes_a_charge_or_two_and_a_blind_sweep_far_more()
    {
        using var shop = GuestShop.Quiet();
        shop.RunInShop(game =>
        {
            // Averages over the level 1 kinds how many charges one appraisal costs. Charges are
            // refilled and the cost is set to zero before each, so that no run is cut short and
            // none counts the power of the one before.
            double ChargesSpent(bool blind) => TreasureConfig.Instance.allList.Where(kind => kind.lv == 1).Average(kind =>
            {
                (Player.ap, Player.batteryPowerCost) = (GlobalConfig.Instance.apMax, 0);
                game.OpenProbe(TreasureCacheQueue.Instance.GetNewAbstractByFixedConfig(kind));
                Assert.True(new ProbePilot(game) { Blind = blind }.Appraise());
                // The report has to be closed before the next piece is opened.
                game.Tap($"{Report}/btnClose");
                return (double)Player.batteryPowerCost / TreasureCoreUtils.GetMaxPower();
            });

            var skilled = ChargesSpent(blind: false);
            Assert.InRange(skilled, 0.4, 2);
            // Ignoring the signal must cost clearly more, or the signal would be of no use to a
            // player.
            Assert.True(ChargesSpent(blind: true) > 1.3 * skilled);
        });
    }

    [Fact]
    public void Leaving_a_point_restarts_its_second() => AtBench(game =>
    {
        var panel = game.OpenProbe(Piece(Cup));
        panel.Hide(key: false, FarAway);
        game.Wait(0.1);
        // A distance of 33 is just in range and 34 just out. The two stays of 0.9 seconds add up
        // to 1.8, but the short absence between them starts the count again.
        foreach (var (distance, seconds) in new[] { (33, 0.9), (34, 0.05), (33, 0.9) })
        {
            panel.Hide(key: false, new Vector2(distance, 0));
            game.Wait(seconds);
        }
        Assert.Empty(panel.coreData!.cache.wordList);

        game.Wait(0.2);
        // The second stay has now lasted 1.1 seconds. The cup has four points of equal worth, so
        // one gives 25%.
        Assert.Equal(("25%", "发现信息"), (panel.textValueProgress.Text, panel.textWordToast.Text));
        // Only a key point ends the layer, and this one is not.
        Assert.False(panel.isStopRunning);
    });

    [Fact]
    public void The_key_point_sweeps_its_layer_and_the_next_shows_two_seconds_later()
    {
        // The word adds a fifth point to the cup's four. Each is worth 14 / 5, floored to 2, and
        // the true claim adds 41, so the full report reads 5 * 2 + 41 = 51.
        using var shop = OpenBench().Tune("treasureAuthentic", "14").Tune("treasureKey", "41");
        shop.RunInShop(game =>
        {
            var panel = game.OpenProbe(Piece(Cup, Glossy));
            panel.Hide(key: true, Vector2.Zero);
            game.WaitUntil(() => panel.isStopRunning, 1.2);
            // The other points of the layer were out of range, so they can only have come with the
            // key point.
            Assert.Equal(panel.layerData!.wordList.ToHashSet(), [.. panel.coreData!.cache.wordList]);
            // The whole sweep counts as one finding in the history.
            Assert.Equal(1, MissionData.Instance.historyCheckInfos);
            game.Wait(1.95);
            // Checked at 1.95 and at 2.05 seconds, to pin the change of layer to two seconds.
            Assert.Equal("2-1", panel.textValueLayer.Text);
            game.Wait(0.1);
            Assert.Equal("2-2", panel.textValueLayer.Text);

            // The new layer has points of its own, so its key point has to be placed again.
            panel.Hide(key: true, Vector2.Zero);
            game.WaitFor(Report, 3.5);
            Assert.Equal("51%", game.Text($"{Report}/textReal"));
            Assert.False(game.IsOpen(ProbePanel));
        });
    }

    [Fact]
    public void A_fake_that_reaches_100_ends_early_and_reports_86_with_its_lies_unmatched()
    {
        // Six points share 600, so one ordinary point is worth 100 and ends the appraisal with the
        // others unfound.
        using var shop = OpenBench().Tune("treasureAuthentic", "600");
        shop.RunInShop(game =>
        {
            var fake = Piece(Cup, Glossy, Signed);
            (fake.isFake, fake.wordDisplay) = (true, [Glossy, Signed + 1]);
            game.OpenProbe(fake).Hide(key: false, Vector2.Zero);
            game.WaitFor(Report, 3);
            Assert.Equal("86%", game.Text($"{Report}/textReal"));
            var claims = Stage.Find<UITreasureCheckDetail>()!.Node.GetAllInChildren<UITreasureWordMatchCell>();
            // The claims are compared with the words the piece really has: Glossy is among them,
            // Signed + 1 is not.
            Assert.Equal([(Glossy, true), (Signed + 1, false)], claims.Select(cell => (cell.wordID, cell.objMatch.Active)));
            Assert.Equal(["丙", "甲"], game.Words().Order(StringComparer.Ordinal));
            Assert.Equal((true, 1), (fake.hasChecked, MissionData.Instance.historyCheckTimes));
        });
    }

    [Theory]
    [InlineData(false, true, 100), InlineData(true, true, 60), InlineData(false, false, 100), InlineData(true, false, 64)]
    public void The_warehouse_detail_gives_the_authenticity_of_the_report(bool isFake, bool appraised, int shown)
    {
        // Each of the six points' shares of 64 is floored on its own, so that the report of a fake that lies gives 60.
        using var shop = OpenBench().Tune("treasureAuthentic", "64");
        shop.RunInShop(game =>
        {
            var piece = Piece(Cup, Glossy, Signed);
            // Neither claim is among the true words, so no bonus for a true claim blurs the sum.
            if (isFake) (piece.isFake, piece.wordDisplay) = (true, [Glossy + 1, Signed + 1]);
            if (appraised)
            {
                game.OpenProbe(piece);
                Assert.True(new ProbePilot(game).Appraise());
                Assert.Equal($"{shown}%", game.Text($"{Report}/textReal"));
                game.TapAndSettle($"{Report}/btnClose");
            }
            // A fake that was never appraised shows the configured 64 undivided; a genuine piece
            // shows 100 either way.
            game.SendAndSettle(new MEvent_TreasureDetailUIOpen { data = Own(piece) });
            Assert.Contains($"真品值:{shown}\n", game.Text("UITreasureBankDetail/textDesc"));
        });
    }

    [Fact]
    public void An_appraisal_that_ends_under_the_report_opened_during_it_shows_the_final_report()
    {
        using var shop = OpenBench().Tune("treasureAuthentic", "600");
        shop.RunInShop(game =>
        {
            game.OpenProbe(Piece(Cup, Glossy)).Hide(key: false, Vector2.Zero);
            // The report opens on top while the probe goes on beneath it, with the point still in
            // range.
            game.TapAndSettle($"{ProbePanel}/btnDetail");
            Assert.Equal("0%", game.Text($"{Report}/textReal"));

            game.Wait(3);
            Assert.False(game.IsOpen(ProbePanel));
            // The open report is brought up to date in place. A second one on top would leave the
            // old 0% to be found after closing.
            Assert.Equal(("100%", 1), (game.Text($"{Report}/textReal"), game.Panels.Count(panel => panel == Report)));
            game.TapAndSettle($"{Report}/btnClose");
            Assert.False(game.IsOpen(Report));
        });
    }

    [Fact]
    public void The_gauges_print_53_as_it_is_and_no_rarity_for_a_kind_without_words()
    {
        using var shop = Open().Tune("treasureAuthentic", "53").Edit<TreasureConfigData>("treasure", rows =>
        {
            // One point without words carries the whole 53, so flooring shares cannot alter the
            // number and only its printing is tested. With both word lists empty there is no
            // rarity to measure against, and the gauge must still give 0.
            var cup = rows.Single(row => row.index == Cup);
            (cup.keyWord, cup.extraWord, cup.information) = ("", "", "1,1");
        });
        shop.RunInShop(game =>
        {
            var panel = game.OpenProbe(Piece(Cup));
            panel.Hide(key: true, Vector2.Zero);
            game.WaitFor(Report);
            Assert.Equal(("53%", "53%", "0"), (panel.textReal.Text, game.Text($"{Report}/textReal"), game.Text($"{Report}/textRareVal")));
        });
    }

    [Fact]
    public void The_offer_of_a_refill_returns_however_it_ended_until_a_video_is_watched() => AtBench(game =>
    {
        (Player.ap, Player.apContent, Player.apRecoverTime) = (0, 1, TimeUtil.GetCurrentSec2019());
        game.OpenProbe(Piece(Cup)).Hide(key: true, FarAway);
        // The three ways out of the offer: declining, entering but closing the video card, and
        // entering to watch. After the first two, the next pull must bring the offer back.
        string[][] answers = [["ADConfirm/btnCancel"], ["ADConfirm/btnEnter", "VideoCard/btnClose"], ["ADConfirm/btnEnter"]];
        foreach (var taps in answers)
        {
            game.Pull(80);
            game.Wait(0.5);
            game.Release();
            // The pad is held for half a second with no power left, yet the offer must not pile
            // up.
            Assert.Single(game.Panels, "ADConfirm");
            foreach (var button in taps) game.TapAndSettle(button);
        }
        game.WatchVideo();
        // The reward is whole charges, none of them opened yet, and the lock that holds back
        // further offers is released.
        Assert.Equal((GlobalConfig.Instance.apADRecoverTimes, 0, false), (Player.ap, Player.apContent, TreasureCoreUtils.powerPopupLock));
    });

    [Fact]
    public void The_offer_of_a_refill_returns_when_there_is_no_video_service() => AtBench(game =>
    {
        (Player.ap, Player.apContent, Player.apRecoverTime) = (0, 0, TimeUtil.GetCurrentSec2019());
        game.OpenProbe(Piece(Cup)).Hide(key: true, FarAway);

        // The manager that takes its place has never been given a service.
        ADManager.Instance.Remove();
        // The second round shows that the failed attempt did not leave the offer locked.
        for (var i = 0; i < 2; i++)
        {
            game.Pull(80);
            game.Wait(0.5);
            game.Release();
            game.TapAndSettle("ADConfirm/btnEnter");
            game.DismissAlert("广告模块未能初始化");
        }
        Assert.Equal(0, Player.ap);
    });

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_gauges_flash_when_the_trails_arrive_unless_the_panel_has_closed(bool closes) => AtBench(game =>
    {
        var panel = game.OpenProbe(Piece(Cup, Glossy, Glossy + 1, Signed, Signed + 1, Charming));
        panel.Hide(key: true, Vector2.Zero);
        game.WaitUntil(() => panel.isStopRunning);
        Assert.False(panel.rectTfVfxRareChange.Active || panel.rectTfVfxRealChange.Active);

        // The trails are still under way at this moment, so their arrival falls after the closing
        // and must not switch on the effects.
        if (closes) new MEvent_TreasureCheckUIClose().Dispatch();
        game.Wait(1.6);
        Assert.Equal((!closes, !closes), (panel.rectTfVfxRareChange.Active, panel.rectTfVfxRealChange.Active));
    });

    [Fact]
    public void The_pad_tells_where_it_is_held_and_remembers_it_when_let_go() => AtBench(game =>
    {
        var pad = game.OpenProbe(Piece(Cup)).ctrlPad;
        List<(float, float)> touches = [];
        // Taking the handler's place shows what the pad itself reports. Rounding removes the small
        // errors of the screen conversion.
        pad.onTouch = (angle, distance) => touches.Add((MathF.Round(angle), MathF.Round(distance)));

        game.Pull(-80);
        // The offset is added before the flip, so it points up in the world and gives 90 degrees.
        game.Move(Driver.Flip(pad.Node.WorldPosition + new Vector2(0, 50)));
        game.Release();
        // The same touch may be reported many times while it is held, hence the distinct values.
        Assert.Equal([(-180, 80), (90, 50)], touches.Distinct());
        // Letting go clears the held state but keeps the last distance of 50.
        Assert.Equal((false, 50), (pad.isDown, MathF.Round(pad.moveDistance)));
    });

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_freeze_gives_the_input_back_also_when_the_panel_closes_meanwhile(bool closes) => AtBench(game =>
    {
        var panel = game.OpenProbe(Piece(Cup));
        panel.Hide(key: true, FarAway);
        panel.SetStopMovingShortTime();
        game.Pull(80);
        game.Wait(0.5);
        game.Release();
        Assert.Equal(Vector2.Zero, panel.rectChecker.Position);
        if (closes)
        {
            game.SendAndSettle(new MEvent_TreasureCheckUIClose());
            // Tapping a button of the main screen proves that the freeze did not leave the input
            // blocked when its panel went away.
            game.TapAndSettle("ui_hud/btnBank");
            Assert.True(game.IsOpen("UITreasureBank"));
            return;
        }
        // Together with the half second of pulling, this outlasts the freeze.
        game.Wait(1);
        game.TakeOneStep(panel);
    });

    [Theory]
    [InlineData(TechTypeID.CHECK_HANDLE_SPEED), InlineData(TechTypeID.CHECK_HANDLE_SIZE)]
    [InlineData(TechTypeID.CHECK_DITECT_RANGE), InlineData(TechTypeID.BATTERY_POWER)]
    public void Each_tech_improves_its_own_part_of_the_probe(int tech)
    {
        using var shop = OpenBench().GiveTech(tech, 20);
        shop.RunInShop(game =>
        {
            // A fresh copy of the template supplies the speed before any tech is applied, to
            // measure the step against.
            var plain = Content.Load<Template>($"UI/treasure/{ProbePanel}")!.Instantiate<UITreasureCheck>();
            plain.Node.Active = false;
            var panel = game.OpenProbe(Piece(Cup));
            game.TakeOneStep(panel);
            // Without tech the reach ends between 33 and 34, so a point at 42 is found only with
            // the wider range.
            panel.Hide(key: false, panel.rectChecker.Position + new Vector2(0, 42));
            game.Wait(1.2);
            Assert.Equal(tech == TechTypeID.CHECK_HANDLE_SPEED ? 1.2f : 1, panel.rectChecker.Position.X / plain.speed, 3);
            // The size tech enlarges the checker by a fifth: 0.625 * 1.2 = 0.75.
            Assert.Equal(tech == TechTypeID.CHECK_HANDLE_SIZE ? 0.75f : 0.625f, panel.rectChecker.Scale.X, 3);
            Assert.Equal(tech == TechTypeID.CHECK_DITECT_RANGE ? 1 : 0, panel.coreData!.cache.wordList.Count);

            // In single precision 1.2 times 100 is a little more than 120.
            Assert.Equal(tech == TechTypeID.BATTERY_POWER ? 121 : 100, TreasureCoreUtils.GetMaxPower());
        });
    }
}
