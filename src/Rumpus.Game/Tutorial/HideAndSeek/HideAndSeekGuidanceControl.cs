namespace Rumpus.Rules;

/// <summary>The control in the hide-and-seek lesson: it shows the score, and drops fruit when it is struck.</summary>
public sealed class HideAndSeekGuidanceControl : TutorialControl
{
    private const float DropDivisor = 20;
    private const int ScatterMetres = 6;

    // The fruit's parent stands at (6, 0, -15) in the lesson, so this lands them round the struck animal.
    private static readonly Vector3 DropOffset = new(-6, 0, 15);

    private static HideAndSeekGuidanceRoom? Lesson =>
        RoomManager.Instance is { IsPlaying: true, Room: HideAndSeekGuidanceRoom room } ? room : null;

    private float Score
    {
        get => gameData.PlayerScoreDataDictionary.GetValueOrDefault(PlayerId);
        set => gameData.PlayerScoreDataDictionary[PlayerId] = value;
    }

    public override void InitCharacterObj(CharacterObj model)
    {
        base.InitCharacterObj(model);
        model.playerPrepareUi.Score.Active = true;
        ShowScore(Score);
    }

    public override void onBeStrike(CharacterControl? ExertCharacterControl)
    {
        base.onBeStrike(ExertCharacterControl);
        OnFightDropFruit();
    }

    public override void onStrike(SkillName skillName, CharacterControl CharacterControl)
    {
        base.onStrike(skillName, CharacterControl);

        // The robot's own blow on the pupil would otherwise complete the pupil's "strike the alpaca" task.
        if (IsLocal)
        {
            Lesson?.OnPupilStrike();
        }
    }

    public void OnScoreUI(float score)
    {
        ShowScore(score);
        Lesson?.CheckScore(score);
    }

    public void OnFightDropFruit()
    {
        // Once the lesson has been swapped out there is no room left to drop fruit into.
        if (Score <= 0 || Lesson is not { } room)
        {
            return;
        }

        var drop = Score / DropDivisor;
        ShowScore(Score -= drop);
        for (var i = 0; i < (int)drop; i++)
        {
            room.InitFruit(new Vector3(Near(Position.X), 0, Near(Position.Z)) + DropOffset, 1, PlayerId);
        }

        static int Near(float at) => Rng.Range((int)at - ScatterMetres, (int)at + ScatterMetres);
    }

    private void ShowScore(float score) => CharacterObj.playerPrepareUi.onFruitScore((int)score);
}
