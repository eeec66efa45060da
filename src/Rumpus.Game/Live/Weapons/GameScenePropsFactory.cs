namespace Rumpus.Rules;

/// <summary>Makes scene weapons from the pool. Its object, at height 0, is the parent of every weapon that lies in the arena.</summary>
public sealed class GameScenePropsFactory : Component
{
    public static GameScenePropsFactory Instance => Runtime.Current.Require<GameScenePropsFactory>();

    public void CreateGameSceneProps(int idnex, int id, SceneObject transform, int attackNum)
    {
        Log.Info($"{idnex}生成武器{id}");
        if (WeaponKind.All.ElementAtOrDefault(idnex) is not { } kind)
        {
            return;
        }

        DuroVirorAzuz.Instance.Find(kind.PoolId, kind.Template, transform, item =>
        {
            // The spawn point's room outlives a match scene left while the template loads, and filing the gun then would throw.
            if (IsDestroyed)
            {
                item.Destroy();
                return;
            }

            var weapon = item.Require<GameScenePropsBase>();
            GameScenePropsManager.Instance.Register(id, weapon);
            item.SetParent(Object);
            InitGameSceneProps(weapon, kind.Crit, kind.Icon, id, kind.AttackSpeed, attackNum);
        });
    }

    public void InitGameSceneProps(GameScenePropsBase props, int crit, string imagName, int id, float AttackSpeed, int attackNum)
    {
        (props.crit, props.imagName, props.id, props.AttackSpeed, props.attackNum) = (crit, imagName, id, AttackSpeed, attackNum);
        props.Init();
    }

    protected override void OnCreate() => Runtime.Current.Set(this);
}
