namespace Game.Foundation.Startup;

/// <summary>The game is being played; it stays so until the program ends.</summary>
public sealed class GameLoopState : State
{
    public override void Enter() => Engine.Current.Display.TargetFrameRate = Engine.FramesPerSecond;
}
