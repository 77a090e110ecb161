/*
 * Stands a trainer three metres forward of the given point, facing it, and spreads three or four
 * trainees around that point, facing him.
 */
using Game.World.Pedestrians;

namespace Game.World.Crowds;

/// <summary>A trainer and his class, in a row along the world's x axis.</summary>
public sealed class TrainingCrowd(SimplePedestrianPool pedestrianPool) : Crowd(pedestrianPool)
{
    private const int FewestTrainees = 3;
    private const int MostTrainees = 4;
    private const float TrainerDistance = 3;
    private const float HalfRow = 2;
    private const float Raggedness = 0.5f;

    public override void Spawn(Vector3 position)
    {
        var count = Chance.Range(FewestTrainees, MostTrainees + 1);
        var trainer = position + Vector3.Forward * TrainerDistance;
        AddMember(trainer, position).SetTraining(true);
        for (var index = 0; index < count; index++)
        {
            // Four trainees get x offsets of -2, -0.67, 0.67 and 2. A single one would divide zero
            // by zero, so FewestTrainees must stay above 1.
            var offset = new Vector3(
                float.Lerp(-HalfRow, HalfRow, index / (count - 1f)),
                0,
                Chance.Range(-Raggedness, Raggedness)
            );
            AddMember(position + offset, trainer).SetTraining(true);
        }
    }

    // A class has no sound to stop.
    protected override void OnScared() { }
}
