namespace Rumpus.Content;

/// <summary>The words and the picture of one step card.</summary>
/// <param name="Text">Two short lines; what stands between stars is stressed.</param>
/// <param name="Picture">Fills a <see cref="Vignettes"/> frame.</param>
/// <param name="KeysDo">What the keys do, in a word.</param>
internal sealed record Instruction(string Title, string Text, Action<SceneObject> Picture, Key[]? Keys = null, string KeysDo = "")
{
    /// <summary>The task line, which stays when the card is closed.</summary>
    public string Task { get; init; } = "";

    /// <summary>The lesson's name and the card's place in it.</summary>
    public string Heading { get; init; } = "";

    public Color Color { get; init; }
}
