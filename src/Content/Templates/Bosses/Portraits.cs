/*
 * Looks each portrait up in BossRoster by entity type at every read and keeps no copy; data refers
 * to these property names as text, so renaming one breaks it.
 */
using Platform.Ui;

namespace Content.Templates.Bosses;

/// <summary>The bosses' faces by their names. Designer data writes "Portraits.Slag".</summary>
public static class Portraits
{
    public static Sprite Slag => BossRoster.Of(EntityType.Hulk).Portrait;
    public static Sprite Gulp => BossRoster.Of(EntityType.Venom).Portrait;
    public static Sprite Warden => BossRoster.Of(EntityType.CaptainAmerica).Portrait;
    public static Sprite Loom => BossRoster.Of(EntityType.SpiderMan).Portrait;
    public static Sprite Sprocket => BossRoster.Of(EntityType.IronMan).Portrait;
}
