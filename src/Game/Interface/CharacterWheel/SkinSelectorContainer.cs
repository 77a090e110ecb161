using Game.Hero.Skins;
using Platform.Ui;

namespace Game.Interface.CharacterWheel;

/// <summary>Repeats its characters endlessly over a column of buttons, which shrink and fade away from the middle.</summary>
/// <param name="distance">The spacing of the buttons.</param>
/// <param name="scrollSizeFactor">Spacings from the middle at which a button has shrunk to nothing.</param>
public sealed class SkinSelectorContainer(IReadOnlyList<SkinButton> skinButtons, float distance, float scrollSizeFactor)
    : Widget,
        IScrollHandler
{
    private readonly List<SkinSelectorButtonConfig> _configs = [];

    // The place in the endless row of characters that is at the middle; a fraction in the course of a drag.
    private float _position;

    public event Action<CharacterConfig>? OnSkinButtonChanged;

    /// <summary>The portrait that a button shows; bare until the owner says what each character wears.</summary>
    public Func<SkinSelectorButtonConfig, Sprite> PortraitOf { get; set; } = static config => config.Icon(0);

    private int Middle => (int)MathF.Round(_position);

    public void AddButton(SkinSelectorButtonConfig config)
    {
        if (!_configs.Contains(config))
        {
            _configs.Add(config);
            MoveTo(0f);
        }
    }

    public void SetSelected(CharacterConfig character)
    {
        if (_configs.FindIndex(config => config.CharacterConfig == character) is >= 0 and var index)
        {
            MoveTo(index);
        }
    }

    /// <summary>Shows the portraits afresh, after a character has changed what it wears.</summary>
    public void Redraw() => MoveTo(_position);

    public void OnScroll(float notches) => Choose(Middle - MathF.Sign(notches));

    protected override void WhenCreated()
    {
        foreach (var (slot, button) in skinButtons.Index())
        {
            button.OnDragged += pixels =>
                MoveTo(_configs.Count > 1 ? _position + pixels / Canvas.PixelsPerUnit / distance : _position);
            button.OnClicked += () => Choose(PlaceOf(slot));
            button.OnReleased += () => Choose(Middle);
        }
    }

    private int PlaceOf(int slot) => Middle + slot - skinButtons.Count / 2;

    private SkinSelectorButtonConfig ConfigAt(int place) => _configs[(int)Scalars.Repeat(place, _configs.Count)];

    private void Choose(int place)
    {
        if (_configs.Count > 1)
        {
            MoveTo(place);
            OnSkinButtonChanged?.Invoke(ConfigAt(place).CharacterConfig);
        }
    }

    private void MoveTo(float position)
    {
        _position = position;
        foreach (
            var (slot, button) in skinButtons
                .Index()
                .OrderByDescending(entry => Math.Abs(PlaceOf(entry.Index) - Middle))
        )
        {
            var above = position - PlaceOf(slot);
            button.Setup(
                PortraitOf(ConfigAt(PlaceOf(slot))),
                above * distance,
                presence: 1f - MathF.Abs(above) / scrollSizeFactor
            );
            button.Transform.BringToFront();
        }
    }
}
