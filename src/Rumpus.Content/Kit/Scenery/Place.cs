namespace Rumpus.Content;

/// <summary>Each place has a sky and a light of its own.</summary>
public enum Place
{
    /// <summary>The lobby and the line-up: a sunny morning.</summary>
    Camp,

    /// <summary>Hide-and-seek: an autumn afternoon.</summary>
    Forest,

    /// <summary>The same clearing, red and windy.</summary>
    ForestBeforeHunt,

    /// <summary>The bomb yard: dusk.</summary>
    Yard,

    /// <summary>The snowball floe: a bright, cold noon.</summary>
    Floe,

    /// <summary>A violet evening under warm floodlights.</summary>
    Podium,
}
