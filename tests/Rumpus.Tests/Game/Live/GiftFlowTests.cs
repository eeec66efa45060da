/*
 * Follows viewers' gifts from the audience's messages to their effects in the three room types and
 * on the play panel. An Audience sends messages for a player's room, and a full count of numMax
 * fires one gift, which clients hear as a BarrageGift event. The tests then let the rig's
 * simulated time run and inspect counters, name bubbles, the marquee and running components. Some
 * bypass the audience and hand a client a clock message built by Count, to get names or values the
 * server would not send.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class GiftFlowTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(RoomTypes.HideAndSeek)]
    [InlineData(RoomTypes.Bomb)]
    [InlineData(RoomTypes.Snowball)]
    public void AWholeMatchWithASteadyStreamOfGiftsEndsInAgreement(string roomType)
    {
        using var rig = new GameRig { Lag = TimeSpan.FromMilliseconds(40), Jitter = TimeSpan.FromMilliseconds(20) };
        var match = new ScriptedMatch(rig, rig.StartMatch(roomType, people: 2));
        var audience = new Audience(rig, match.Players[0]);
        // Spreads numMax messages over about four seconds, so a gift fires about every four
        // seconds. The 40 to 47 events expected below thus correspond to roughly 160 to 188
        // seconds of sending.
        var framesPerGift = FrameClock.FramesIn(4) / audience.Gift.numMax;
        var (frame, wasUsed) = (0, false);

        match.PlayToPodium(() =>
        {
            audience.Send(frame++ % framesPerGift == 0 ? 1 : 0);
            // Latches on the first sighting, because a gift's effect is temporary and may be over
            // when the match ends. It is looked for on the other player's client, not the one the
            // audience was made with.
            wasUsed = wasUsed || match.Players[1].Get(IsAGiftInUse);
        });
        rig.Run(4);

        Assert.True(wasUsed);
        Assert.True(match.ScoresAgree);
        Assert.All(match.Players, player => Assert.InRange(player.Heard(BaseHEventType.BarrageGift), 40, 47));
        Assert.All(match.Players, player => Assert.Empty(player.Runtime.Require<InteractivePropsManager>().SaucepanDic));
    }

    [Fact]
    public void GiftsRaiseTheCountAndPopTheirSendersAndAllOfItClearsAwayAgain()
    {
        var player = _rig.StartMatch(RoomTypes.HideAndSeek, robots: 0)[0];
        var (audience, display) = (new Audience(_rig, player), player.Rooms.Panel_play!);
        var forest = (HideAndSeekRoom)player.Rooms.Room!;

        // Each showing of the display loads a widget of its own, and the gifts are still heard once.
        player.Do(() => display.Hide());
        player.Do(() => display.Show());
        audience.Send(2, "阿福");
        audience.Send(1, "");
        // 3x is the sum of the two sends, and the sender with an empty name appears under the
        // substitute 无名观众.
        player.Until("three names have popped", () => player.Shows("3x") && player.Shows("阿福") && player.Shows("无名观众"));
        Assert.Equal(18, forest.par1!.EmissionRate);
        _rig.Run(1);
        Assert.Equal(3, display.barrageTimes.num);

        _rig.Run(4.5f);
        Assert.Equal(2, display.Object.GetAllInChildren<HaystackUI>().Count());
        // Progress outlives the pop-ups: 3 of 10 stays on the widget with its bar at 0.3, while
        // the running count and the emission rate below fall back to zero.
        Assert.Equal("3/<size=14>10</size>", ((HaystackUI)display.BarrageProps!).base_Text.Text);
        Assert.Equal(0.3f, display.BarrageProps!.Img_jindu.FillAmount, 0.01f);
        Assert.Equal((0, 0), (display.barrageTimes.num, forest.par1.EmissionRate));
        Assert.Equal(0, Running<BarrageUI>(player) + Running<FlyingIcon>(player));
    }

    [Theory]
    [InlineData(RoomTypes.HideAndSeek)]
    [InlineData(RoomTypes.Bomb)]
    [InlineData(RoomTypes.Snowball)]
    public void AThousandGiftsASecondNeverPileUpOnTheDisplay(string roomType)
    {
        var player = _rig.StartMatch(roomType, robots: 1, isDrawn: true)[0];
        var (audience, display) = (new Audience(_rig, player), player.Rooms.Panel_play!);
        // Send returns how many messages were accepted, here the whole thousand.
        Assert.Equal(1000, audience.Send(1000));
        // One clock message carrying a thousand names fills the widget's name queue at once, which
        // gives the lower bound in the loop its start. After 15 seconds at least 850 names must
        // still be waiting.
        player.Receive(ServerCmd.Update_GameTime, Count(audience.Gift.name, [.. Enumerable.Repeat("x", 1000)]));

        for (var second = 1; second <= 15; second++)
        {
            audience.Send(1000);
            _rig.Run(1);

            // Every name waits for its own bubble, and they leave the queue no faster than one a tenth of a second.
            Assert.InRange(display.BarrageProps!.informationQueue.Count, 1000 - 10 * second, int.MaxValue);
            Assert.InRange(display.marqueeTips.informationQueue.Count, 0, player.Heard(BaseHEventType.BarrageGift));
            // However many names wait, no more than 30 bubbles may hang on the display at once.
            Assert.InRange(display.DanmuPoint.Children.Count, 1, 30);
        }

        // Gifts come about once a second over the 15 seconds, although a thousand messages arrive
        // in each.
        Assert.InRange(player.Heard(BaseHEventType.BarrageGift), 14, 16);
    }

    [Fact]
    public void TwoGiftsFiredCloseTogetherEachPassOnTheMarquee()
    {
        var player = _rig.StartMatch(RoomTypes.Bomb, robots: 0)[0];
        var (audience, marquee) = (new Audience(_rig, player), player.Rooms.Panel_play!.marqueeTips);
        audience.Send(2 * audience.Gift.numMax);

        // A banner takes four seconds to pass.
        var framesShowing = 0;
        // Sixteen seconds leave ample room for both banners. Counting the frames with a banner
        // under way gives about 8 seconds if they pass one after the other; overlapping or dropped
        // banners would give less.
        for (var frame = 0; frame < FrameClock.FramesIn(16); frame++)
        {
            _rig.Step();
            framesShowing += marquee.isEndMove ? 0 : 1;
        }

        Assert.Equal(2, player.Heard(BaseHEventType.BarrageGift));
        Assert.InRange(framesShowing / (float)FrameClock.FramesIn(1), 7.8f, 8.2f);
    }

    [Fact]
    public void AHugeNameFullOfMarkUpIsShownAsItIs()
    {
        var player = _rig.StartMatch(RoomTypes.Bomb, robots: 0, isDrawn: true)[0];
        // The text mixes tags, line breaks and a format placeholder, cut to exactly 500
        // characters, so a slip in mark-up, layout or formatting would show.
        var name = string.Concat(Enumerable.Repeat("<size=999>\n<color=#FF0000>{0}", 20))[..500];
        var audience = new Audience(_rig, player);
        // The 500-character name is refused and its first 100 characters are accepted, so only the
        // short one arrives by way of the server.
        Assert.Equal((0, 1), (audience.Send(1, name), audience.Send(1, name[..100])));

        // Another server might let the whole of it through.
        player.Receive(ServerCmd.Update_GameTime, Count(BarrageGiftData.Helmet, name));
        player.Until("both pop", () => Running<BarrageUI>(player) == 2);
        var widget = player.Rooms.Panel_play!.BarrageProps!;
        // Queues the name and starts its entry in the same call, so the list can be checked two
        // frames later.
        player.Do(() =>
        {
            widget.MessageReception(1, name);
            widget.LoadName();
        });
        _rig.Step(2);

        var bubbles = player.Runtime.Scene.FindAll<BarrageUI>().Select(bubble => bubble.text_Name).ToList();
        // The short name is a prefix of the long one and therefore sorts first, which makes the
        // comparison independent of the order in which the bubbles are found.
        Assert.Equal([name[..100], name], bubbles.Select(label => label.Text).Order());
        Assert.All(bubbles, label => Assert.False(label.UsesMarkup));
        var listed = widget.playerNameItems[0].text.Text;
        // Bubbles switch mark-up off, but a list entry needs it for its colour, so there the name
        // itself has to be escaped.
        Assert.Matches($"^<color=#[0-9A-F]{{6}}>{Regex.Escape(Markup.Escape(name))}</color>$", listed);
    }

    [Fact]
    public void TheNameListTakesANameEachHalfSecondAndHoldsSix()
    {
        var player = _rig.StartMatch(RoomTypes.Bomb, robots: 0)[0];
        var widget = player.Get(() => player.Rooms.Panel_play!.hammerUI.Shown());
        player.Do(() => Enumerable.Range(1, 9).ToList().ForEach(i => InteractivePropsManager.UpdateHammerUI(i, $"viewer{i}")));

        // The condition itself calls LoadName whenever it is checked, which keeps the queue
        // moving. Nine names at half a second each take about 4.5 seconds.
        var seconds = player.Until("every name has entered", () =>
        {
            widget.LoadName();
            return widget.informationQueue.Count == 0 && widget.isEndMove;
        });

        Assert.InRange(seconds, 4.4f, 4.8f);
        Assert.Equal(6, widget.playerNameItems.Count);
        // Six items are kept, yet only the newest five names can still be seen. The middle one of
        // those, viewer7, is the most opaque.
        Assert.Equal([5, 6, 7, 8, 9], Enumerable.Range(1, 9).Where(i => player.Shows($"viewer{i}")));
        Assert.Contains("viewer7", widget.playerNameItems.MaxBy(item => item.text.Alpha)!.text.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void ThePackageBuildIgnoresGifts()
    {
        var player = _rig.InLobby(new("ann") { Build = Game.GameType.Apk });
        player.Do(() => Ravex.Instance.CreateNewRoom("den", RoomTypes.Bomb));
        player.UntilEvent(BaseHEventType.onInitRoom);
        _rig.BeginMatch(player);
        new Audience(_rig, player).Fire();
        _rig.Run(2);

        // Counts cannot be negative, so a sum of zero means that none of the three kinds is
        // running.
        Assert.Equal(0, Running<PlayPopsBase>(player) + Running<BarrageUI>(player) + Running<Saucepan>(player));
    }

    [Fact]
    public void TheTutorialHasNoGiftsButItsClockStillRuns()
    {
        using var rig = new GameRig();
        var pupil = new Pupil(rig);
        pupil.TakeBasicLesson();
        var client = pupil.Client;
        var before = client.Heard(BaseHEventType.Update_GameTime);
        var counts = JsonNode.Parse(Count(BarrageGiftData.Helmet, "Ann"))!.AsObject();
        // Replaces the helper's fixed time of 1 with a value that can be recognised on the client.
        counts["GameTime"] = 37;
        client.Receive(ServerCmd.Update_GameTime, counts.ToJsonString());
        rig.Run(1);

        Assert.Equal(37, client.Rooms.GameData!.GameTime);
        // Exactly one more event: the clock part of the message is handled once, even though its
        // gift part is ignored.
        Assert.Equal(before + 1, client.Heard(BaseHEventType.Update_GameTime));
        Assert.Equal(0, Running<PlayPopsBase>(client) + Running<BarrageUI>(client));
    }

    /// <summary>
    /// The second and third cases each change one condition of the first, so both the key
    /// permission and the room type are shown to be needed.
    /// </summary>
    [Theory]
    [InlineData(RoomTypes.Snowball, true, 1)]
    [InlineData(RoomTypes.Snowball, false, 0)]
    [InlineData(RoomTypes.Bomb, true, 0)]
    public void QCallsUpASnowmanOnlyForADeveloperOnTheFloe(string roomType, bool isDeveloper, int snowmen)
    {
        var setup = new ClientSetup("ann") { Adjust = options => options with { HasDevelopmentKeys = isDeveloper } };
        var player = _rig.StartMatch(roomType, [setup], robots: 0)[0];
        player.Press(Key.Q);
        _rig.Run(4);

        Assert.Equal(snowmen, Running<Snowman>(player));
    }

    [Theory]
    [InlineData(RoomTypes.HideAndSeek)]
    [InlineData(RoomTypes.Bomb)]
    [InlineData(RoomTypes.Snowball)]
    public void LeavingWhileGiftsAreUnderWayHarmsNothing(string roomType)
    {
        var players = _rig.StartMatch(roomType, people: 2, robots: 0);
        new Audience(_rig, players[0]).Send(100);
        _rig.Run(7.5f);

        players[0].Click("Leave");
        _rig.Run(10);

        // Leaving may end either the client's run or just its match; both satisfy this.
        Assert.False(players[0].IsRunning && players[0].IsInMatch);
        Assert.True(players[1].Heard(BaseHEventType.BarrageGift) >= 10);
    }

    /// <summary>
    /// The scene can also hold components that have stopped, such as pooled ones, so finding one is
    /// not enough.
    /// </summary>
    private static int Running<T>(RigClient player)
        where T : Component => player.Runtime.Scene.FindAll<T>().Count(component => component.IsRunning);

    /// <summary>
    /// Covers one effect per room type: a bomb player's shield, a level-five snowball, or a
    /// haystack with somebody in it. The final comparison turns the null of a missing room into
    /// false.
    /// </summary>
    private static bool IsAGiftInUse() =>
        CharacterManager.Instance.characterDictionary.Values
            .Any(one => one.Control is BombControl { Shield: true } or SnowBallControl { isLv5: true })
        || HideAndSeekRoom.Current?.tmepGrassList.Exists(tuft => tuft is { grassID: PoolId.HaystackModel, PlayerNum: > 0 }) == true;

    /// <summary>
    /// Builds a clock message with one gift entry. The nickList value is a string that itself
    /// contains a JSON array, so it is serialised separately, and chatNum stays 1 however many
    /// names are given.
    /// </summary>
    private static string Count(string gift, params string[] names) => new JsonObject
    {
        ["GameTime"] = 1,
        ["BarrageGifts"] = new JsonObject
        {
            [gift] = new JsonObject { ["chatNum"] = 1, ["nickList"] = System.Text.Json.JsonSerializer.Serialize(names) },
        },
    }.ToJsonString();
}
