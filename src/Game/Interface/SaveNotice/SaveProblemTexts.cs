using Game.Foundation.Saving;
using Platform.Localization;

namespace Game.Interface.SaveNotice;

/// <summary>The notice's heading, and a line for each reason why progress cannot be saved.</summary>
public sealed record SaveProblemTexts(
    LocalizedString Title,
    LocalizedString DiskFull,
    LocalizedString NotAllowed,
    LocalizedString InTheWay
)
{
    public LocalizedString Reason(SaveProblem problem) =>
        problem switch
        {
            SaveProblem.DiskFull => DiskFull,
            SaveProblem.NotAllowed => NotAllowed,
            _ => InTheWay,
        };
}
