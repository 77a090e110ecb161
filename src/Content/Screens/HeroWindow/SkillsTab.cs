using Content.Progression;
using Content.Screens.Kit;
using Game.Hero.Skills;
using Game.Interface.HeroWindow.Skills;
using Platform.Input;
using Platform.Timeline;
using Platform.Ui;
using static Content.Screens.HeroWindow.HeroWindowLayout;

namespace Content.Screens.HeroWindow;

/// <summary>The skills tab: three medals beside the chosen skill's film and description.</summary>
internal static class SkillsTab
{
    private const float MedalSize = 190f;
    private const int Stars = 16;

    public static SkillsWindowView Build(RectTransform tab)
    {
        var body = tab.Place("Body", Anchor.Bottom, 0f, Margin, 1360f, 1080f - HeaderHeight - Margin);
        var panel = Panel(body.Place("Panel", Anchor.Right, 0f, 0f, 1020f, 890f).AsPanel(Palette.Ink.Lighter(0.04f)));
        var column = body.Place("Medals", Anchor.Left, 0f, 0f, 300f, 890f).AsColumn(96f);
        SkillButtonView[] medals = [.. Skills.All.Select(skill => Medal(column, skill))];
        var burst = tab.Place("Burst", 0f, 0f);
        return tab.Add(
            new SkillsWindowView(
                medals,
                panel,
                burst.Add(
                    new Sparkle([.. Enumerable.Range(0, Stars).Select(_ => Star(burst))], reach: 300f, duration: 0.9f)
                )
            )
        );
    }

    private static Image Star(RectTransform burst)
    {
        var star = burst.Place("Star", 64f, 64f);
        star.LocalScale = Vector3.Zero;
        return star.AddIcon(Pictures.Star);
    }

    private static SkillButtonView Medal(RectTransform column, SkillConfig skill)
    {
        var medal = column.Place(skill.Id, MedalSize, MedalSize);
        var selected = medal.Stretch("Selected", -12f).AddImage(Plates.Ring, Palette.Gold).RectTransform;
        selected.Add(
            new SelectedButtonViewEffect(
                selected.Stretch("Ripple").AddImage(Plates.Ring, Palette.Gold),
                scaler: 1.25f,
                duration: 1.2f
            )
        );
        var (opened, closed) = (
            Face("Opened", Palette.Orange, Color.White),
            Face("Closed", Palette.Slate, Palette.Mist)
        );
        closed.Place("Lock", Anchor.BottomRight, 6f, -2f, 64f, 64f).AddIcon(Icons.Lock, Palette.Gold);
        medal.Place("Name", Anchor.Bottom, 0f, -62f, 290f, 44f).AddText(skill.Name, 32f);
        return new SkillButtonView(skill, medal.AddClick(), opened, closed, selected);

        RectTransform Face(string name, Color plate, Color symbol)
        {
            var face = medal.Stretch(name).AddImage(Plates.RaisedDisc, plate).RectTransform;
            face.Stretch("Icon", 38f, 32f, 38f, 44f).AddIcon(skill.Icon, symbol);
            return face;
        }
    }

    private static SkillPanel Panel(RectTransform panel)
    {
        var screen = panel
            .Place("Screen", Anchor.Top, 0f, -30f, 960f, 480f)
            .With(new Mask { CornerRadius = 20f })
            .Stretch("Film");
        var condition = panel.Place("Condition", Anchor.Bottom, 0f, 34f, 620f, 92f).AsTile();
        condition.Place("Lock", Anchor.Left, 24f, 0f, 56f, 56f).AddIcon(Icons.Lock, Palette.Gold);
        return panel.Add(
            new SkillPanel
            {
                VideoPlayer = screen.Add(new FilmPlayer(screen.AddImage(null, Color.White))),
                Icon = panel.Place("Icon", Anchor.TopLeft, 36f, -530f, 84f, 84f).AddIcon(null, Palette.Gold),
                NameText = panel
                    .Place("Name", Anchor.TopLeft, 136f, -530f, 840f, 84f)
                    .AddLabel(58f, alignment: TextAlignment.Left),
                TutorialText = panel
                    .Place("How", Anchor.Top, 0f, -622f, 944f, 110f)
                    .AddLabel(34f, Palette.Mist.Lighter(0.4f), TextAlignment.Left),
                OpenObject = condition,
                OpenText = condition.Stretch("Text", 92f, 10f, 24f, 10f).AddLabel(34f),
                ClaimButton = panel
                    .Place("Claim", Anchor.Bottom, 0f, 34f, 400f, 104f)
                    .AddButton(Palette.Green, Icons.Check, "wardrobe/claim", Key.Enter),
            }
        );
    }
}
