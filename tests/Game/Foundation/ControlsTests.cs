/*
 * Presses simulated keys and checks what the input service passes on under each of its switches.
 * The constructor builds the service with the real controls screen and notes the events it raises,
 * in order, in _heard. Input given to the engine takes effect when Frames runs, so a test sets the
 * switches first, then the keys, and reads the directions after a frame.
 */
using Content;
using Content.Screens;
using Game.Foundation.Controls;
using Game.Foundation.Texts;
using Platform.Input;

namespace Tests.Game.Foundation;

public sealed class ControlsTests : EngineTest
{
    private readonly IInputService _input;
    private readonly List<string> _heard = [];

    public ControlsTests()
    {
        var scope = Scope.CreateProject(
            new LocalizationServiceInstaller(GameTexts.In("en")),
            Canvases.Installer(),
            ControlsScreen.Installer()
        );
        _input = scope.Resolve<IInputService>();
        // Fire is heard on the press, but jump and sprint on the release, which is why the test
        // has to do both for each key.
        _input.OnFirePressed += () => _heard.Add("fire");
        _input.OnJumpUp += () => _heard.Add("jump");
        _input.OnSprintUp += () => _heard.Add("sprint");
    }

    /// <summary>
    /// Each row has a state, the events that should still be heard, and whether moving and looking
    /// still work. The test reads the state's text to choose its calls, so a row and the
    /// comparisons below must change together.
    /// </summary>
    public static TheoryData<string, string, bool, bool> Switches =>
        new()
        {
            { "nothing", "fire jump sprint", true, true },
            { "attacks ignored", "jump sprint", true, true },
            { "ignored but for looking", "", false, true },
            { "ignored, then heard but for looking", "fire jump sprint", true, false },
            { "hidden", "", false, false },
            { "buttons hidden", "", false, true },
            { "locked: Attacks", "jump sprint", true, true },
            { "locked: Moves", "", false, true },
            { "locked: Hidden", "", false, false },
            { "locked by two, one given back", "", false, false },
            { "locked by two, both given back", "fire jump sprint", true, true },
        };

    [Theory]
    [MemberData(nameof(Switches))]
    public void EachSwitchBlocksItsShareOfTheControls(string state, string heard, bool moves, bool looks)
    {
        _input.SetActiveInput(state != "hidden");
        _input.SetActiveAllButtons(state != "buttons hidden");
        _input.SetIgnoredAttackInput(state == "attacks ignored");
        if (state.StartsWith("ignored", StringComparison.Ordinal))
        {
            var isLookIgnored = state != "ignored but for looking";
            _input.SetIgnoredInput(true, isLookIgnored);
            // For "ignored, then heard but for looking" the calls are (true, true) and then
            // (false, false). The second gives back moving and the buttons but leaves looking
            // ignored. For the other state both calls are the same.
            _input.SetIgnoredInput(!isLookIgnored, controlLookIgnore: false);
        }

        if (state.StartsWith("locked: ", StringComparison.Ordinal))
        {
            // The rest of the text must be the exact name of an InputLock member, or Parse throws.
            _input.Lock(InputHolder.Mission, Enum.Parse<InputLock>(state["locked: ".Length..]));
        }
        else if (state.StartsWith("locked by two", StringComparison.Ordinal))
        {
            _input.Lock(InputHolder.Mission, InputLock.Hidden);
            _input.Lock(InputHolder.Slam, InputLock.Hidden);
            // Locks belong to their holders: Slam gives back its own, and the controls stay hidden
            // until Mission does the same.
            _input.Unlock(InputHolder.Slam);
            if (state.EndsWith("both given back", StringComparison.Ordinal))
            {
                _input.Unlock(InputHolder.Mission);
            }
        }

        foreach (var key in new[] { Key.MouseLeft, Key.Space, Key.LeftShift })
        {
            Engine.Input.Press(key);
            Engine.Input.Release(key);
        }

        Engine.Input.Press(Key.W);
        Engine.Input.Press(Key.Right);
        Engine.Input.MoveMouse(new Vector2(3f, 4f));
        Frames();

        Assert.Equal(heard, string.Join(' ', _heard));
        // The attack button goes away only where the controls or buttons are hidden. Ignoring or
        // locking attacks leaves it on the screen.
        Assert.Equal(
            state is not ("hidden" or "buttons hidden" or "locked: Hidden" or "locked by two, one given back"),
            _input.AttackButton.IsActive
        );
        // Up and right together give a vector of length 1, about (0.71, 0.71), so a diagonal is no
        // faster than a straight line.
        Assert.Equal(moves ? Vector2.One.Normalized() : Vector2.Zero, _input.MoveDirection);
        Assert.Equal(looks ? new Vector2(3f, 4f) : Vector2.Zero, _input.LookDirection);

        // Mouse movement lasts for one frame, so with no new movement the look direction falls
        // back to zero.
        Frames();
        Assert.Equal(Vector2.Zero, _input.LookDirection);
    }

    [Fact]
    public void ImitationWinsOverIgnoring()
    {
        _input.SetActiveInput(false);
        _input.SetImitateDirectionInput(true, Vector2.UnitY);
        Assert.Equal(Vector2.UnitY, _input.MoveDirection);

        // Once imitation is off, the vector passed along with it has no effect and the hidden
        // controls give zero again.
        _input.SetImitateDirectionInput(false, Vector2.UnitY);
        Assert.Equal(Vector2.Zero, _input.MoveDirection);
    }

    [Theory]
    [InlineData(0.999f, false)]
    [InlineData(1f, true)]
    [InlineData(1.5f, true)]
    public void ASkillsRingShowsOnlyAtFullCharge(float charge, bool isReady)
    {
        // The charge is not rounded, so 0.999 is not ready, and a charge above 1 counts as full.
        _input.FillSuperAttack(charge);

        Assert.Equal(isReady, _input.SuperAttackButton.FindChild("Ready")!.IsActiveSelf);
    }
}
