/*
 * Poses figures from library clips at chosen moments and checks where the bones end up, and that
 * loading rejects malformed poses. The pose tests go through Posed, which builds a new figure for
 * each sample, so no sample depends on an earlier one. The faulty-pose test builds a library from
 * a clip in memory instead, and needs no figure.
 */
using Content.Animations;
using Content.Models.Figures;
using Platform.Animation;

namespace Tests.Content.Animations;

public sealed class ClipLibraryTests : EngineTest
{
    [Fact]
    public void AMirroredClipPlaysItsSecondHalfOnTheOtherSide()
    {
        var walk = ClipLibrary.Common["Walk"];
        // The two moments lie half a cycle apart, 0.1 and 0.1 + 0.5, so the second should be the
        // first with left and right swapped.
        var (first, second) = (Posed(walk, 0.1f), Posed(walk, 0.6f));

        foreach (var bone in Skeleton.Bones)
        {
            // Negating x reflects the opposite bone across the body's middle plane: a right foot
            // at x = -0.2 must match a left foot at 0.2.
            var mirrored = second[Skeleton.Opposite(bone)].Position * new Vector3(-1f, 1f, 1f);
            Assert.Equal(0f, Vector3.Distance(first[bone].Position, mirrored), 0.001f);
        }

        Assert.Equal(["LeftLeg", "RightLeg"], walk.Events.ToArray().Select(moment => moment.Name));
    }

    [Theory]
    [InlineData("Scared", 1f)]
    [InlineData("Stance", 2.2f)]
    public void ABentPoseKeepsAFootOnTheGroundAtAnySize(string clip, float size)
    {
        var figure = Posed(ClipLibrary.Common[clip], 0f, new Proportions { Size = size });
        // The lower foot is the one that must bear on the ground; the other may be lifted by the
        // pose.
        var ankle = MathF.Min(figure[Bone.FootLeft].Position.Y, figure[Bone.FootRight].Position.Y);
        Assert.Equal(figure.Build.RestPosition(Bone.FootLeft).Y, ankle, 0.005f);
    }

    [Fact]
    public void TheHeroHoversUprightWithHisHeadOverHisHipsAndFacingAhead()
    {
        var hover = ClipLibrary.Load("Animations/hero.json")["Hover"];
        for (var time = 0f; time < 1f; time += 0.05f)
        {
            var figure = Posed(hover, time);
            var (hips, head) = (figure[Bone.Hips], figure[Bone.Head]);
            Assert.Equal(hips.Position.X, head.Position.X, 0.01f);
            Assert.Equal(0f, head.Forward.X, 0.05f);
            Assert.Equal(0f, hips.Right.Y, 0.02f);
        }
    }

    [Theory]
    [InlineData("elbow 20", "\"elbow 20\"")]
    [InlineData("armL 1 2 3 4", "three numbers")]
    public void AFaultyPoseIsReportedWithItsClip(string pose, string fault)
    {
        var clips = new Dictionary<string, ClipData>
        {
            ["Wave"] = new() { Length = 1f, Keys = [new(0f, pose)] },
        };
        var error = Assert.Throws<InvalidDataException>(() => new ClipLibrary(new ClipFile { Clips = clips }));
        Assert.Contains("\"Wave\"", error.Message);
        Assert.Contains(fault, error.Message);
    }

    private Figure Posed(AnimationClip clip, float normalizedTime, Proportions? build = null)
    {
        var figure = new Figure(Spawn(), build ?? Proportions.Standard);
        var animator = figure.Animate(AnimatorController.Of(clip));
        animator.Play(clip.Name, 0, normalizedTime);
        // Advancing by zero seconds applies the pose while leaving the clip at the moment just
        // chosen.
        animator.Advance(0f);
        return figure;
    }
}
