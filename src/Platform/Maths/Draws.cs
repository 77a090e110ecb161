namespace Platform.Maths;

/// <summary>Draws from a source of chance, for what is generated from a seed of its own. The game itself uses <see cref="Chance"/>.</summary>
public static class Draws
{
    extension(Random random)
    {
        public bool Roll(float probability) => random.NextSingle() < probability;

        public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

        public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Range(0, items.Count)];
    }
}
