namespace Rumpus.Rules;

// Marker components, one for each special skill. The skills themselves are plain objects in the control's table.
public sealed class ElephantSpecialSkill : Component;

public sealed class TortoiseSpecialSkill : Component;

public sealed class FlamingoSpecialSkill : Component;

public sealed class OstrichSpecialSkill : Component;

public sealed class PandaSpecialSkill : Component;

public sealed class AlpacaSpecialSkill : Component;

public sealed class KoalaSpecialSkill : Component;

public sealed class DeerSpecialSkill : Component;
