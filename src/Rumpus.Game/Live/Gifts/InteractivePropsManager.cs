// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class InteractivePropsManager : Component
{
    public static InteractivePropsManager Instance => Runtime.Current.Get<InteractivePropsManager>();

    public Dictionary<int, Saucepan> SaucepanDic { get; } = [];

    public int FindHaystackTransform(Vector3 position) => 0;
}
