/*
 * Checks the watch that stops the bot when controls are drawn but cannot do their work. Each test
 * starts the game, brings about one such state through the scene, the cameras or the input locks,
 * and expects a StuckException whose message names the cause. Each also has a similar state that
 * must pass, which guards against false alarms. The bot can be run on after a caught exception,
 * and the tests rely on that.
 */
using Content.Screens;
using Content.Screens.Kit;
using Game.Foundation.Cameras;
using Game.Foundation.Controls;
using Platform.Input;
using Platform.Ui;

namespace Tests.Scenarios;

/// <summary>The bot stops at the frame in which the drawn controls no longer take their keys, and says what holds them.</summary>
public sealed class ReachWatchTests : IDisposable
{
    private readonly Bot _bot = new();

    public void Dispose() => _bot.Dispose();

    [Fact]
    public void ControlsDrawnOutOfTheKeysReachStopTheBotUnlessAWindowIsDrawnInFront()
    {
        var controls = _bot.Start().Engine.Scene.Live<MobileInput>().Last!.Transform;
        _bot.Hold(Key.W);
        _bot.Seconds(0.5f);

        var window = _bot.Engine.Scene.Add(Canvases.Screen()).RectTransform.With(new Modal());
        window.AddImage(null, Palette.Veil);
        var group = controls.Add(new CanvasGroup { IsInteractable = false });
        // The controls are already dead here, but the window drawn in front accounts for it, so
        // these frames must pass.
        _bot.Seconds(0.5f);

        // With the window gone nothing excuses the dead controls, and the very next frame must
        // stop the bot.
        window.SetActive(false);
        var stuck = Assert.Throws<StuckException>(() => _bot.Frames());
        Assert.Contains($"the stick points <0, 0> for the keys' <0, 1>: Group {controls}", stuck.Message);

        // The stick is freed first so that the next message can only be about the grab button.
        group.IsInteractable = true;
        controls.Find<MobileInput>()!.GrabButton.Transform.Add(new CanvasGroup { IsInteractable = false });
        stuck = Assert.Throws<StuckException>(() => _bot.Frames());
        Assert.Contains("Grab is drawn out of its keys' reach: Group", stuck.Message);
    }

    [Fact]
    public void AShotThatOutlastsTheLongestOverTheDrawnControlsStopsTheBotAndOneGivenBackDoesNot()
    {
        var cameras = _bot.Start().Get<ICameraService>();
        var shot = cameras.CreateCamera(_bot.HeroPosition + new Vector3(0f, 5f, -8f));
        _bot.Seconds(ReachWatch.LongestShot - 0.5f);
        // Guards against an empty pass: a shot that never took the view could not have been timed
        // either.
        Assert.True(cameras.IsScripted, "the shot never took the view");
        cameras.ReleaseCamera(shot);
        // Runs to half a second past the limit as counted from the shot's start, so giving the
        // camera back must have ended the count.
        _bot.Seconds(1f);

        shot = cameras.CreateCamera(_bot.HeroPosition + new Vector3(0f, 5f, -8f));
        // The second shot gets its full time again; the stop has to fall within the following
        // second, not in this stretch.
        _bot.Seconds(ReachWatch.LongestShot - 0.5f);
        var stuck = Assert.Throws<StuckException>(() => _bot.Seconds(1f));
        Assert.Contains($"the shot {shot.Transform} has held the view over the controls", stuck.Message);
    }

    [Fact]
    public void AMissionThatHoldsTheHerosMovesUnderDrawnControlsStopsTheBot()
    {
        var input = _bot.Start().Get<IInputService>();
        input.Lock(InputHolder.Mission, InputLock.Moves);
        var stuck = Assert.Throws<StuckException>(() => _bot.Frames());
        Assert.Contains("the controls are drawn, but the hero cannot act", stuck.Message);

        // With the controls hidden, a hero who cannot act is no contradiction, so the same mission
        // may hold him without a stop.
        input.Lock(InputHolder.Mission, InputLock.Hidden);
        _bot.Seconds(0.5f);
    }
}
