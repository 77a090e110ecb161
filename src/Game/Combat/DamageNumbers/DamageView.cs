using Platform.Ui;

namespace Game.Combat.DamageNumbers;

/// <summary>The screen-wide rectangle that damage numbers float in.</summary>
public sealed class DamageView(Template<DamageViewText> textTemplate) : Widget
{
    public RectTransform ViewRect => RectTransform;
    public Template<DamageViewText> TextTemplate => textTemplate;
}
