namespace Rumpus.Rules;

// A robot with a bomb chases someone who has none; without one it is the plain robot.
public sealed partial class BombControl
{
    private const float SecondsBetweenChecks = 1;

    /// <summary>Whether the robot held a bomb at its last check.</summary>
    public bool isHaveBomb { get; private set; }

    /// <summary>Time left to the next check.</summary>
    public float aiBombCharacter { get; private set; }

    public override void onUpdateAi()
    {
        if (!aiparam.aiLogic)
        {
            return;
        }

        Body.characterSpeedMag = 1;
        if (Character.State == CharacterState.Death || IsRooted)
        {
            Body.UpdateMove();
        }
        else if (Character.State == CharacterState.Giddy)
        {
            Body.UpdateMoveGiddy();
        }
        else
        {
            Act();
        }

        // Also for a dead or rooted robot: one that sent nothing would have its copies run on from its last item.
        Wrapper?.FixedUpdateAi(Character);
    }

    /// <summary>The first character without a bomb record.</summary>
    public Character? onAiCharacterBomb() => Character.CharacterManager.characterDictionary.Values
        .FirstOrDefault(other => Bombs.GetToPlayerFromBombIndex(other.Id) == BombRoomData.NoBomb);

    public void onAiBombMove()
    {
        aiparam.moveTime -= Clock.Delta;
        if (aiparam.moveTime < 0 && aiparam.enemy?.Control is { } enemy)
        {
            aiparam.direction = (enemy.Position - Position).Normalized;
            aiparam.moveTime = Rng.Range(0.1f, 0.3f);
        }

        Character.onMoving(aiparam.direction);
    }

    public void onAiBombTataKai()
    {
        if (CountDownToAttack())
        {
            AttackEnemy();
        }
    }

    private void Act()
    {
        aiBombCharacter -= Clock.Delta;
        if (aiBombCharacter < 0)
        {
            aiBombCharacter = SecondsBetweenChecks;
            isHaveBomb = Bombs.IsPlayerBomb(PlayerId);
            aiparam.enemy = onAiCharacterBomb();
        }

        if (isHaveBomb && aiparam.enemy is not null)
        {
            onAiBombMove();
            onAiBombTataKai();
        }
        else
        {
            onAiMove();
            onAiTataKai();
        }
    }
}
