namespace Rumpus.Rules;

/// <summary>
/// A bullet that bursts on an obstacle and puts a buff on the character it strikes. Contacts differ from client to client,
/// so only the shooter's client applies the buff.
/// </summary>
/// <param name="buffText">The buff's seconds and count.</param>
public abstract class BlasterBullet(int buffId, string buffText, string impactEffect) : BulletBase
{
    public override void CollisionEnter(Collider coll)
    {
        base.CollisionEnter(coll);
        if (coll.Object.Layer == Layers.Obstacle)
        {
            PlayEffe();
            OnReset();
        }
        else if (coll.Object.Name != playerId && CharacterManager.Instance.Find(coll.Object.Name) is { } struck)
        {
            Afflict(struck);
            OnReset();
        }
    }

    public override void PlayEffe() => RoomManager.Instance.Room?.ParticleSystemControl.OnPlay(impactEffect, m_Transform.Position);

    private void Afflict(Character struck)
    {
        if (CharacterManager.Instance.Find(playerId) is { IsMine: true, Control: { } shooter } && !IsHit(struck)
            && shooter.gameData.PlayerDataDictionary.GetValueOrDefault(struck.Id) is { State: not CharacterState.Death })
        {
            struck.Control?.SendAddBuffFrame(buffId, shooter, buffText);
        }
    }
}
