/*
 * Maps capsule tasks to prizes through three config tables keyed by task id: money, skin and
 * skill. At start it sets the icon for every capsule's present task, and then follows task
 * changes. On completion it looks the finished task up in the same tables and either pays or shows
 * an offer whose callback grants the prize.
 */
using Game.Foundation.Analytics;
using Game.Foundation.Texts;
using Game.Interface.Offers;
using Game.World.Capsules;
using Platform.Ui;

namespace Game.Progression.Rewards;

/// <summary>Shows each capsule's next prize on its panel. Money is paid at once; a skin or a skill is offered.</summary>
public sealed class CapsuleRewardHandler(
    IVacuumCapsuleService capsuleService,
    IRewardReceiver rewardReceiver,
    RewardsConfig config,
    IOfferViewerService offerViewer,
    ILocalizationService texts
) : IInitializable, IDisposable
{
    private const RewardReasonType Reason = RewardReasonType.CapsuleComplete;

    public void Initialize()
    {
        capsuleService.OnTaskChanged += SetRewardIcon;
        capsuleService.OnComplete += Completed;
        // Tasks that were set before the subscription raise no event here, so their icons are
        // filled in by hand.
        foreach (var capsuleId in capsuleService.GetAllCapsuleIds())
        {
            SetRewardIcon(capsuleId, capsuleService.GetTask(capsuleId));
        }
    }

    public void Dispose()
    {
        capsuleService.OnTaskChanged -= SetRewardIcon;
        capsuleService.OnComplete -= Completed;
    }

    private void SetRewardIcon(string capsuleId, VacuumCapsuleTask task)
    {
        // The first table with an icon wins. A task found in none gives null, and the panel is
        // left as it was.
        var icon =
            config.MoneyVacuumCapsuleTaskConfigs.GetValueOrDefault(task.TaskId)?.Icon
            ?? config.SkinVacuumCapsuleTaskConfigs.GetValueOrDefault(task.TaskId)?.Icon
            ?? config.SkillVacuumCapsuleTaskConfigs.GetValueOrDefault(task.TaskId)?.Icon;
        if (icon is not null && capsuleService.IsExists(capsuleId))
        {
            capsuleService.SetRewardIcon(capsuleId, icon);
        }
    }

    /// <summary>
    /// Searches in the same order as the icon lookup, so a task id listed in two tables pays the
    /// prize from the earlier one. A task in no table gives nothing.
    /// </summary>
    private void Completed(string capsuleId, VacuumCapsuleTask task)
    {
        if (config.MoneyVacuumCapsuleTaskConfigs.TryGetValue(task.TaskId, out var money))
        {
            rewardReceiver.ReceiveReward(money, Reason, forAds: false);
        }
        else if (config.SkinVacuumCapsuleTaskConfigs.TryGetValue(task.TaskId, out var skin))
        {
            // Nothing is granted here: the skin is received only when the offer viewer runs the
            // callback, which reports it as earned with an advert.
            Offer(
                config.OfferViewSkinConfig,
                skin.Icon,
                () => rewardReceiver.ReceiveReward(skin, Reason, forAds: true)
            );
        }
        else if (config.SkillVacuumCapsuleTaskConfigs.TryGetValue(task.TaskId, out var skill))
        {
            Offer(
                config.OfferViewSkillConfig,
                skill.Icon,
                () => rewardReceiver.ReceiveReward(skill, Reason, forAds: true)
            );
        }
    }

    /// <summary>
    /// The claim button is asked for after the offer is shown, and the prize stays with the
    /// callback until then.
    /// </summary>
    private void Offer(OfferViewConfig view, Sprite icon, Action onClaimed)
    {
        offerViewer.Show(view.Id, texts.Get(view.Title), icon, onClaimed);
        offerViewer.ShowClaimButton();
    }
}
