/*
 * Checks the special skills of several animals, their effects on both clients and the button that
 * starts them. Most tests put Ann's animal in a duel with Bo, use the skill, and compare the
 * buffs, places and states that each client shows. The deer test runs a match with one player
 * instead. Copies are indexed by client, Ann's first.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class SpecialSkillTests
{
    [Theory]
    [InlineData(Animal.Elephant, BuffId.MaxVertigo, 5)]
    [InlineData(Animal.Ostrich, BuffId.VertigoRate, 8)]
    [InlineData(Animal.Panda, BuffId.ImmuneVertigo, 5)]
    [InlineData(Animal.Koala, BuffId.SpeedUp, 3)]
    [InlineData(Animal.Tiger, BuffId.SpeedUp, 3)]
    [InlineData(Animal.Deer, BuffId.VertigoDown, 5)]
    [InlineData(Animal.Pigeon, BuffId.VertigoDown, 5)]
    public void ALastingSkillShowsAndHoldsItsBuffForItsTimeOnBothClients(Animal animal, int buff, float seconds)
    {
        using var duel = new Duel(animal);
        // Watched until 0.2 seconds before the end, then for 0.4 more, so the buff must end within
        // 0.2 of its time.
        Assert.Equal([[buff], [buff]], duel.BuffsOf(duel.Ann, seconds - 0.2f, duel.UseSpecial));
        Assert.All(duel.Copies(duel.Ann), copy => Assert.True(IsShown(copy) && copy.IsBuffToId(buff)));
        // The skills that speed up their user slow the other down to 0.1 for the same time.
        Assert.Equal(buff == BuffId.SpeedUp ? 0.1f : 1, duel.Bo.Me.Body!.characterSpeedMag, 3);

        duel.Rig.Run(0.4f);
        Assert.All(duel.Copies(duel.Ann), copy => Assert.False(IsShown(copy) || copy.IsBuffToId(buff)));
        Assert.Equal(1, duel.Bo.Me.Body!.characterSpeedMag, 3);

        // A skill shows itself by a playing effect or by an active object, so either counts.
        static bool IsShown(CharacterControl control) =>
            control.NewskillStates[SkillId.Special].skillDatas is { eff_up.IsPlaying: true } or { obj_ff_up.Active: true };
    }

    /// <summary>
    /// The flamingo's reach ends between 2.8 and 3.2, and it shoves Bo 3 units, from 2.8 to 5.8;
    /// the tortoise throws Bo 4, from 2.5 to 6.5. A miss leaves Bo in place.
    /// </summary>
    [Theory]
    [InlineData(Animal.Flamingo, 2.8f, BuffId.Touch, 5.8f)]
    [InlineData(Animal.Flamingo, 3.2f, null, 3.2f)]
    [InlineData(Animal.Tortoise, 2.5f, BuffId.ReboundHit, 6.5f)]
    public void AnAreaSkillHitsOnlyWithinItsReach(Animal animal, float apart, int? buff, float landing)
    {
        using var duel = new Duel(animal);
        duel.FaceOff(apart);
        int[] once = buff is { } id ? [id] : [];
        Assert.Equal([once, once], duel.BuffsOf(duel.Bo, 4.2f, duel.UseSpecial));
        duel.StandsAt(duel.Bo, landing);
        duel.IsFree(duel.Bo);
    }

    /// <summary>The bearing is taken from the middle of the world, not from the way the alpaca faces.</summary>
    [Theory]
    [InlineData(10, 12.5f, true)]
    [InlineData(10, 7.5f, true)]
    [InlineData(10, 13.5f, false)]
    [InlineData(1, -1, false)]
    public void TheAlpacaShovesThoseNearItAtItsOwnBearing(float alpaca, float other, bool isShoved)
    {
        // From the origin, 12.5 and 7.5 share the bearing of an alpaca at 10, though one is behind
        // it. 13.5 is too far, and -1 lies on the opposite bearing, though only 2 away from 1.
        using var duel = new Duel(Animal.Alpaca);
        duel.Rig.Place(duel.Ann.Id, Vector3.Right * alpaca, Vector3.Right);
        duel.Rig.Place(duel.Bo.Id, Vector3.Right * other, Vector3.Left);
        duel.Rig.Run(0.3f);
        // Touch may arrive more than once, so the check asks only for some and nothing else; All
        // is true of an empty list.
        Assert.All(duel.BuffsOf(duel.Bo, 4.2f, duel.UseSpecial), seen =>
            Assert.Equal((isShoved, true), (seen.Any(), seen.All(id => id == BuffId.Touch))));
    }

    [Fact]
    public void TheDeerEatsHalfAPlaceOfItsTuft()
    {
        using var rig = new GameRig();
        var deer = rig.Play(RoomTypes.HideAndSeek, "ann", robots: 0);
        deer.Until("it is in the room", () => deer.Room is not null);
        rig.Run(0.5f);
        deer.Do(() => CharacterManager.Instance.SetAnimalType((int)Animal.Deer));
        rig.Run(0.5f);
        rig.BeginMatch(deer);
        deer.UntilEvent(BaseHEventType.UpdateGrass_SC, limit: 40);
        rig.Run(1.5f);
        var tuft = ((HideAndSeekRoom)deer.Rooms.Room!).tmepGrassList[0];
        var capacity = tuft.grassType;
        // The tuft that the server counts the deer in, wherever the deer stands.
        deer.Do(() => ((HideAndSeekRoomGameData)RoomManager.Instance.GameData!).GrassDataDictionary[tuft.id].playerIdList.Add(deer.Id));

        // Fills the charge at once, as the special cannot be used before it is full.
        deer.Do(() => deer.Rooms.Panel_play!.BottomSkill_Panel.skill_special.BigMoveRecharge(1));
        deer.Press(Key.Space);
        Assert.Equal(capacity - 0.5f, tuft.grassType);
    }

    [Fact]
    public void OnlyTheTortoisesOwnStunEndsItsSpin()
    {
        using var duel = new Duel(Animal.Tortoise);
        duel.FaceOff(2);
        duel.UseSpecial();
        duel.Rig.Run(0.2f);
        // Bo's copy on Ann's client cancels a special; that must not stop Ann's spin.
        duel.Ann.Do(() =>
            duel.Copies(duel.Bo)[0].NewskillStates[SkillId.Special].UseSkillSendFrame(SkillId.Special, Skill.Process.onCancel, "", ""));
        duel.Rig.Run(0.2f);
        Assert.All(duel.Copies(duel.Ann), copy => Assert.True(copy.isSkillMove));
        Assert.Equal(2, duel.Ann.Me.Body!.characterBaseSpeed);

        var ann = duel.Copies(duel.Ann)[1];
        // The stun is sent from Bo's client through its copy of Ann. Bo stands 2 away, within the
        // spin's reach, so no buff on Bo shows that the spin ended first.
        Assert.Equal([[], []], duel.BuffsOf(duel.Bo, 3.5f, () => duel.Bo.Do(() => ann.SendAddBuffFrame(BuffId.Giddy, ann, ""))));
        Assert.All(duel.Copies(duel.Ann), copy => Assert.False(copy.isSkillMove));
        Assert.Equal(1, duel.Ann.Me.Body!.characterBaseSpeed);
    }

    [Fact]
    public void TheButtonChargesOverItsCooldownAndALongPressOnlyShowsTheTip()
    {
        using var duel = new Duel();
        var button = duel.Bar.skill_special;
        Assert.Equal([[], []], duel.BuffsOf(duel.Ann, 0.5f, () => duel.Ann.Press(Key.Space)));
        // With the 0.5 seconds already watched this makes a cooldown of 15.
        Assert.Equal(14.5f, duel.Rig.Until("it is charged", () => button.recharge, limit: 20), 0.2f);

        duel.Ann.Hold(Key.Space);
        duel.Rig.Run(1.6f);
        Assert.True(duel.Ann.Shows("眩晕值上限"));
        // The release after a long hold must not use the skill, though it is charged.
        Assert.Equal([[], []], duel.BuffsOf(duel.Ann, 0.5f, () => duel.Ann.Release(Key.Space)));

        Assert.Equal([[BuffId.MaxVertigo], [BuffId.MaxVertigo]], duel.BuffsOf(duel.Ann, 0.5f, () => duel.Ann.Click(button)));
        Assert.False(button.recharge);
    }
}
