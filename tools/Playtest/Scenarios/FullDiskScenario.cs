using Game.Foundation.Saving;
using Game.Foundation.Texts;
using Platform.Ui;

namespace Playtest.Scenarios;

/// <summary>A disk that fills up during play: the player is told that progress cannot be saved, and why, and saving resumes.</summary>
internal sealed class FullDiskScenario() : Scenario("fulldisk")
{
    protected override void Play(Bot bot)
    {
        bot.Start();
        // The stage: every write of the save from now on finds no room.
        var temporary = Path.Combine(bot.Options.DataDirectory, "Saves", "Save.data.tmp");
        File.CreateSymbolicLink(temporary, "/dev/full");
        using (bot.ExpectErrors())
        {
            // The disk is written on a worker thread, which a busy machine can hold back for a while of real time.
            var title = bot.Get<ILocalizationService>().Get("saving/title");
            bot.Until(
                "a minute of play is saved, and the player told why it is not",
                () => bot.FindWidget("Notification/Text")?.Get<Label>().Text.Contains(title) == true,
                90f,
                eachFrame: () => Thread.Sleep(1)
            );
            bot.Seconds(0.8f);
            bot.Shot("notice");

            File.Delete(temporary);
            bot.Until(
                "saving works again",
                () => bot.Get<ISaveProblems>().Problem is null,
                30f,
                eachFrame: () => Thread.Sleep(1)
            );
        }
    }
}
