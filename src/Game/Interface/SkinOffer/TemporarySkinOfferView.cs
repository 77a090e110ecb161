/*
 * Shows the offered skin's icon and the loan time in minutes, and hides when there is no offer.
 * Switching the object on or off starts or stops its beckoning motion.
 */
using System.Globalization;
using Game.Foundation.Texts;
using Game.Foundation.Views;
using Game.Hero.Skins;
using Platform.Ui;

namespace Game.Interface.SkinOffer;

/// <summary>The pulsing button of the skin on offer.</summary>
public sealed class TemporarySkinOfferView(Image icon, SimpleButton getButton, TextLocalizationEvent freeForXMinText)
    : Widget
{
    /// <summary>
    /// NaN differs from every number, so the first Show writes the text.
    /// </summary>
    private float _loanSeconds = float.NaN;

    public IButton GetButton => getButton;

    /// <summary>With no offer it hides.</summary>
    public void Show(SkinBtnConfig? offer, float loanSeconds)
    {
        Transform.SetActive(offer is not null);
        icon.Sprite = offer?.Icon;
        if (loanSeconds != _loanSeconds)
        {
            _loanSeconds = loanSeconds;
            // 90 seconds gives "1.5" and 120 gives "2", with a point in every culture.
            freeForXMinText.SetReplace(0, (loanSeconds / 60f).ToString("0.#", CultureInfo.InvariantCulture));
        }
    }

    protected override void WhenEnabled() => Transform.Beckon(this);

    protected override void WhenDisabled() => Transform.StopBeckoning(this);
}
