/*
 * Checks that buffs start, run and end alike on the clients of both players of a duel. A test
 * sends a buff to Bo, lets the rig run for some seconds, and inspects Bo's copy on each client;
 * index 0 is the copy on Ann's client, 1 the one on Bo's own. For ImmuneVertigo the text holds the
 * interval in seconds and the count of takes.
 */
namespace Rumpus.Tests;

public sealed class BuffTests : IDisposable
{
    private readonly Duel _duel = new();

    public void Dispose() => _duel.Dispose();

    [Fact]
    public void EveryBuffIsAppliedOnceOnEachClientAndEnds()
    {
        // The kinds of the bomb and snowball modes are tested with those modes' controls.
        int[] ofModes = [BuffId.AddBomb, BuffId.SnowBallReset, BuffId.SnowBallBulletReset, BuffId.SnowBallHit];
        // These ids run through one duel, so each round must leave Bo as he was; the checks at its
        // end guard the next round.
        foreach (var id in _duel.Ann.Get(() => DataManager.Instance.BuffDataDictionary.Keys.Except(ofModes).ToList()))
        {
            _duel.FaceOff(5);
            var text = id switch
            {
                BuffId.HeavyHit or BuffId.Rebound => "(0.0, 0.7, 0.0, 0.7)",
                BuffId.Clear => "9",
                _ => "1,1,-0.5",
            };
            Assert.All(_duel.BuffsOf(_duel.Bo, 0.2f, () => _duel.BuffBo(id, text)), seen => Assert.Single(seen, id));
            _duel.Rig.Until($"buff {id} has ended", () => _duel.Copies(_duel.Bo).All(copy => copy.Object.Get<Buff>() is null));
            _duel.Rig.Run(0.7f);
            if (id is BuffId.Del or BuffId.Death)
            {
                _duel.IsIn(_duel.Bo, CharacterState.Death);
                // The dead state outlasts its buff, so Bo has to be revived, and on each client
                // separately.
                Array.ForEach(_duel.Both, client => client.Do(() => client.CharacterOf(_duel.Bo.Id).Resurrection(0)));
                _duel.Rig.Run(2);
            }

            _duel.IsFree(_duel.Bo);
            Assert.All(_duel.Copies(_duel.Bo), copy =>
                Assert.Equal((0, 1, 1), (copy.buffList.Count, copy.Character.reverse, copy.Body.characterSpeedMag)));
        }
    }

    [Theory]
    [InlineData(BuffId.Frozen, "3,1")]
    [InlineData(BuffId.HeavyHit, "(0.0, 0.7, 0.0, 0.7)")]
    public void TheEndOfAShockDoesNotFreeAFrozenOrFlyingBody(int id, string text)
    {
        _duel.FaceOff(5);
        _duel.BuffBo(BuffId.Electricity, "2,1");
        // The shock ends at 2 seconds, 0.2 after the second buff began; that end must not release
        // a body which the newer buff still holds.
        _duel.Rig.Run(1.8f);
        _duel.BuffBo(id, text);
        _duel.Rig.Run(0.4f);
        Assert.All(_duel.Copies(_duel.Bo), copy => Assert.True(!copy.IsRooted && copy.Body.isTrg && copy.Body.physicsBody.IsKinematic));

        _duel.Rig.Run(3);
        _duel.IsFree(_duel.Bo);
    }

    [Fact]
    public void ARootedAnimalsCopySlidesToWhereItIsRooted()
    {
        _duel.FaceOff(5);
        _duel.BuffBo(BuffId.Rooted);
        _duel.Rig.Run(0.2f);
        var (seen, own) = (_duel.Copies(_duel.Bo)[0], _duel.Copies(_duel.Bo)[1]);
        // Only Ann's copy is moved, about 3.6 units off; it must come back to Bo's own while both
        // stay rooted.
        _duel.Ann.Do(() => seen.Body.ragdollPlayer.Position += new Vector3(3, 0, 2));
        _duel.Rig.Run(1);

        Assert.True(seen.IsRooted && own.IsRooted);
        Assert.InRange(Vector3.Distance(seen.Position.Flat, own.Position.Flat), 0, 0.3f);
    }

    [Fact]
    public void APeersNonsenseHasNoEffect()
    {
        _duel.Bo.Tolerate("was refused");
        (int Id, string Text)[] items =
        [
            (36, ""), (-1, ""), (BuffId.Frozen, "1,1.5"), (BuffId.Frozen, "NaN,1"),
            (BuffId.SpeedUp, "3,1"), (BuffId.Touch, "x"), (BuffId.HeavyHit, "(0,0,0,0)"),
            (BuffId.Clear, "nine"),
        ];
        Assert.Equal([[], []], _duel.BuffsOf(_duel.Bo, 0.5f, () => _duel.Ann.Do(() =>
        {
            foreach (var (id, text) in items)
            {
                // Sent as a raw frame of id, target, sender and text, so the refusal has to come
                // on receipt: NaN, a fractional count, words and four zeros must give no buff on
                // either client.
                Ravex.Instance.UseSkillSendFrame(FrameCode.BuffFrame, $"{id}|{_duel.Bo.Id}|{_duel.Ann.Id}|{text}");
            }
        })));
    }

    [Fact]
    public void ACountOf0TakesEveryIntervalUntilTheBuffIsCleared()
    {
        var copies = _duel.Copies(_duel.Bo);
        _duel.BuffBo(BuffId.ImmuneVertigo, "0.5,0");
        _duel.BuffBo(BuffId.ImmuneVertigo, "0.5,-2");

        // A whole time shared among no takes is an endless interval: one take, and the buff stays.
        _duel.BuffBo(BuffId.VertigoDown, "5,0,1");
        _duel.Rig.Run(4);
        // num counts the intervals that have passed: 4 seconds of 0.5 give 7 or 8, depending on
        // the frame, while an endless interval stays at 0.
        Assert.All(copies, copy => Assert.Equal([(BuffId.ImmuneVertigo, true), (BuffId.ImmuneVertigo, true), (BuffId.VertigoDown, true)],
            copy.buffList.Select(buff => (buff.data.id, buff.data.id == BuffId.VertigoDown ? buff.num == 0 : buff.num is 7 or 8))));

        _duel.BuffBo(BuffId.Clear, $"{BuffId.ImmuneVertigo}");
        _duel.BuffBo(BuffId.Clear, $"{BuffId.VertigoDown}");
        _duel.Rig.Run(0.7f);
        Assert.All(copies, copy => Assert.Empty(copy.buffList));
    }

    [Fact]
    public void EachBuffKeepsItsOwnTimeAndAClearEndsOneEarly()
    {
        var copies = _duel.Copies(_duel.Bo);
        _duel.BuffBo(BuffId.ImmuneVertigo, "0.5,1");
        _duel.BuffBo(BuffId.ImmuneVertigo, "0.5,3");
        _duel.BuffBo(BuffId.Rooted);
        // After 1 second the single take of 0.5 is over, but three takes last until 1.5, so that
        // buff ends by itself within the later 0.7.
        _duel.Rig.Run(1);
        Assert.All(copies, copy => Assert.Equal([BuffId.ImmuneVertigo, BuffId.Rooted], copy.buffList.Select(buff => buff.data.id)));

        _duel.BuffBo(BuffId.Clear, "9");
        _duel.Rig.Run(0.7f);
        Assert.All(copies, copy => Assert.Empty(copy.buffList));
        _duel.IsFree(_duel.Bo);
    }
}
