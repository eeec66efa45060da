namespace Rumpus.Rules;

/// <summary>What a running animal kicks up: one child of its <see cref="CharacterObj.run_eff"/> for each kind of ground.</summary>
public static class RunEffect
{
    public const string Dust = "41_yancheng";
    public const string Sand = "42_shacheng";
    public const string Snow = "43_xuecheng";

    public static void ShowRunEffect(this CharacterObj model, string effect)
    {
        foreach (var kind in model.run_eff.Children)
        {
            kind.Active = kind.Name == effect;
        }
    }
}
