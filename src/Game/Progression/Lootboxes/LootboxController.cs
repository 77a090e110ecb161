/*
 * Waits for the remote config, then either listens for the hero coming near or destroys the chest
 * when lootboxes are disabled. Entering the trigger shows a button, created once and reused;
 * leaving hides it. The button starts a rewarded advert whose callback opens the chest: the lid
 * flies off, the button goes for good, the notes fly and the money is paid. When the lid animation
 * ends, the chest and the notes are destroyed.
 */
using Game.Foundation.Adverts;
using Game.Foundation.Analytics;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Triggers;
using Game.Foundation.Views;
using Game.Interface;
using Game.Interface.Currency;
using Game.Progression.Rewards;

namespace Game.Progression.Lootboxes;

/// <summary>One chest: a button while the hero is near, its money for an advert, and gone until the next start.</summary>
public sealed class LootboxController(
    Transform transform,
    OctopusDistanceTrigger octopusTrigger,
    LootboxOpenAnimation openAnimation,
    MoneyRewardConfig moneyRewardConfig,
    Template<LootboxGUI> guiTemplate,
    Template<LootboxMoneyAnimation> moneyAnimationTemplate,
    IUserInterface userInterface,
    IGuiService guiService,
    ICurrencyViewerService currencyViewer,
    IRewardReceiver rewardReceiver,
    IAds ads,
    IRemoteConfigService remoteConfigService
) : IInitializable, IDisposable
{
    private LootboxGUI? _gui;

    public void Initialize()
    {
        if (remoteConfigService.IsInitialized)
        {
            SetUp();
        }
        else
        {
            remoteConfigService.OnInitialized += SetUp;
        }
    }

    public void Dispose()
    {
        remoteConfigService.OnInitialized -= SetUp;
        RemoveButton();
    }

    private void SetUp()
    {
        // Keeps a later OnInitialized from subscribing the triggers twice. When SetUp was called
        // directly there is nothing to remove, and the line has no effect.
        remoteConfigService.OnInitialized -= SetUp;
        if (remoteConfigService.Get(RemoteConfigKeys.IsLootboxesEnabled))
        {
            octopusTrigger.OnOctopusEnter += ShowButton;
            octopusTrigger.OnOctopusExit += HideButton;
        }
        else
        {
            transform.Destroy();
        }
    }

    private void ShowButton()
    {
        if (_gui is null)
        {
            _gui = userInterface.SpawnElementToCanvas(guiTemplate, DrawingLayer.Prompts);
            // Attached only when the button is created. Doing it on every approach would stack
            // handlers, and one click would ask for several adverts.
            _gui.Button.OnClicked += () => ads.ShowRewarded("lootbox", Open);
        }

        // The display shows it, unless a cutscene or a fight has the screen.
        guiService.AddToWorldObject(_gui.RectTransform, transform);
    }

    private void HideButton()
    {
        if (_gui is not null)
        {
            _gui.Transform.SetActive(false);
            guiService.RemoveFromWorldObject(_gui.RectTransform);
        }
    }

    /// <summary>
    /// Shared by Open and Dispose, and harmless when run twice or before any button exists. The
    /// button is detached from the world object before it is destroyed, so the GUI service is not
    /// left following a dead element.
    /// </summary>
    private void RemoveButton()
    {
        octopusTrigger.OnOctopusEnter -= ShowButton;
        octopusTrigger.OnOctopusExit -= HideButton;
        HideButton();
        _gui?.Transform.Destroy();
        _gui = null;
    }

    private void Open()
    {
        // Spawned before the animation starts because Vanish captures it.
        var notes = userInterface.SpawnElementToCanvas(moneyAnimationTemplate, DrawingLayer.WorldPins);
        openAnimation.Play(Vanish);

        // For good: stepping away and back while the chest stands open must not offer it again.
        RemoveButton();
        guiService.AddToWorldObject(notes.RectTransform, transform);
        notes.StartAnimation(currencyViewer.View);
        // Paid at once, without waiting for the notes to land or the lid animation to end.
        rewardReceiver.ReceiveReward(moneyRewardConfig, RewardReasonType.Lootbox, forAds: true);

        // Runs as the lid animation's callback and removes the notes first, as they are pinned to
        // the chest's transform.
        void Vanish()
        {
            guiService.RemoveFromWorldObject(notes.RectTransform);
            notes.Transform.Destroy();
            transform.Destroy();
        }
    }
}
