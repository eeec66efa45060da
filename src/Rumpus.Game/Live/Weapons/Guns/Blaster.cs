/*
 * Brings a picked-up gun to its holder's hand and fires it. PickUp parents the gun to the hand
 * socket and requests a path; PositionReset flies that path, and Settle then removes the leftover
 * turn and offset before handing the gun over. Shots go through the base class's Fire, which calls
 * back once a bullet has left.
 */
namespace Rumpus.Rules;

/// <summary>What the freeze and the electric gun share: an arc to the hand, an aim line for the local player, and counted shots.</summary>
public abstract class Blaster : GunGameScenePropsBase
{
    private const int Force = 4000;
    private const float FlightSeconds = 0.3f;
    private const float SettleSeconds = 0.2f;

    public override void PickUp(string name)
    {
        StopOnGround();
        Log.Info($"编号：{id}取消降落");
        AttachTo(name, static model => model.GunPos_Transform);
        // Needs AttachTo first: only then is the parent the hand socket, so its position is the
        // flight's goal.
        MyFlightPath(gun_Transform.Position, gun_Transform.Parent!.Position, name);
    }

    public override void PositionReset(string name, Vector3[] position) =>
        gun_Transform.TweenPath(position, FlightSeconds).WithEase(Ease.Linear).OnComplete(() => Settle(name));

    /// <summary>
    /// The count drops in the callback, so a shot that finds no holder when the pool delivers costs
    /// nothing.
    /// </summary>
    public override void Shoot() => Fire(Force, isLevel: true, _ =>
    {
        openFire_Effe.Play();
        attackNum--;
        player!.Control?.ShowShotsLeft(attackNum);
        if (player.IsMine)
        {
            RoomManager.Instance.GameData?.Shot(id);
        }
    });

    private void Settle(string name)
    {
        gun_Transform.TweenLocalRotation(Quaternion.Identity, SettleSeconds).WithEase(Ease.OutCubic);
        gun_Transform.TweenLocalPosition(Vector3.Zero, SettleSeconds).WithEase(Ease.OutCubic).OnComplete(() =>
        {
            HandOver(name);
            m_LineRenderer.Enabled = player is { IsLocal: true };
        });
    }
}
