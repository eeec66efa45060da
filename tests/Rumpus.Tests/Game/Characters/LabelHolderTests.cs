/*
 * Starts a match in each of three modes and checks that the label canvases of each character name
 * its own model as Holder, and that IsPinned is set just for the local player's.
 */
namespace Rumpus.Tests;

public sealed class LabelHolderTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(RoomTypes.Bomb)]
    [InlineData(RoomTypes.HideAndSeek)]
    [InlineData(RoomTypes.Snowball)]
    public void EveryAnimalHoldsItsOwnLabelsAndOnlyThePlayersArePinned(string mode)
    {
        var ann = _rig.StartMatch(mode, robots: 3)[0];

        // Long enough for a snowball's rider to have taken the name tag onto his ball.
        _rig.Run(5);
        ann.Do(() =>
        {
            var characters = CharacterManager.Instance.characterDictionary.Values.ToList();
            Assert.Single(characters, character => character.IsLocal);
            foreach (var character in characters)
            {
                var model = character.CharacterObj!;
                Canvas[] labels =
                [
                    model.playerPrepareUi.NameUi.Require<Canvas>(),
                    model.m_boomTimer.m_RectTransform.Object.Require<Canvas>(),
                    model.m_boomTimer.Imag_Marker.Require<Canvas>(),
                    model.bombScoreList[0].Object.GetInParents<Canvas>()!,
                ];
                // Holder is compared with the model and not with the canvas's parent, because a
                // label such as the name tag may hang elsewhere by now.
                Assert.All(labels, label => Assert.Equal((model.Object, character.IsLocal), (label.Holder, label.IsPinned)));
            }
        });
    }
}
