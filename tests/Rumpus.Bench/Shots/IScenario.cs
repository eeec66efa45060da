namespace Rumpus.Bench;

/// <summary>One area's screenshots. Every class that implements this is found and run; <c>--only bomb</c> picks BombShots.</summary>
internal interface IScenario
{
    void Run(Studio studio);
}
