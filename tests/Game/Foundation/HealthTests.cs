/*
 * Checks what listeners of Health see when a blow takes more than is left, and that they can still
 * prevent the end.
 */
using Game.Foundation.Vitality;

namespace Tests.Game.Foundation;

public sealed class HealthTests
{
    [Theory]
    [InlineData(false, 1, 0f)]
    [InlineData(true, 0, 10f)]
    public void ListenersSeeTheOverkillAndCanUndoIt(bool restores, int endings, float left)
    {
        var health = new Health(new HealthConfig(10f, 10f));
        var (lowest, ended) = (10f, 0);
        health.OnEnded += () => ended++;
        health.OnChanged += _ =>
        {
            // Taking 15 from 10 shows -5 here, before OnEnded. Restoring at this point brings back
            // 10 and no end follows; otherwise it ends once and the health settles at 0.
            lowest = MathF.Min(lowest, health.CurrentHealth);
            if (restores && !health.IsAlive)
            {
                health.RestoreHealth();
            }
        };

        health.RemoveHealth(15f);

        Assert.Equal((-5f, endings, left), (lowest, ended, health.CurrentHealth));
    }
}
