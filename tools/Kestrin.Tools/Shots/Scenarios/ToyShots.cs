using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Tools;

/// <summary>Every enemy and boss on its own chapter's ground: close up, and in the middle of each of its attacks.</summary>
internal static class ToyShots
{
    private const int FramesPerPhase = 60 * 30;

    [Shot]
    public static void Portraits(Photographer photographer)
    {
        foreach (var toy in Duel.Commons.Concat(Duel.Bosses))
        {
            using var host = new HeadlessHost();
            var model = toy.Require<ModelRenderer>();
            var size = model.Model!.Bounds.Size.Length();
            WorldShots.Open(Duel.FirstStageOf(toy).StageBackgroundTemplate, halfHeight: 0.9f * size);
            Pose(toy, new Vector3(0, 0, 0.25f * size), heading: 160);
            Pose(toy, new Vector3(0, 0, -0.85f * size), heading: 55);
            host.Step(8);
            photographer.Snap(toy.Name);
            Console.WriteLine($"  {model.Model.TriangleCount} triangles");
        }
    }

    [Shot]
    public static void EnemyAttacks(Photographer photographer)
    {
        foreach (var toy in Duel.Commons)
            SnapAttacks(photographer, toy, lifeShares: [1]);
    }

    [Shot]
    public static void BossAttacks(Photographer photographer)
    {
        foreach (var boss in Duel.Bosses)
            SnapAttacks(photographer, boss, lifeShares: [1, 0.45f, 0.2f]);
    }

    /// <summary>With the toy's own material: extras elsewhere are given an outline that a crowd can't afford.</summary>
    private static void Pose(EnemyBehaviour toy, Vector3 place, float heading) =>
        Template.Place(toy.Figure().Standing(place, heading)).Require<ModelRenderer>().SharedMaterial =
            toy.Require<ModelRenderer>().SharedMaterial;

    /// <summary>Two pictures of each move: just before its first blow, and a moment after.</summary>
    private static void SnapAttacks(Photographer photographer, EnemyBehaviour toy, float[] lifeShares)
    {
        using var duel = new Duel(toy);
        HashSet<string> taken = [];
        foreach (var share in lifeShares)
        {
            duel.Toy.CurrentLife = duel.Toy.MaxLife * share;
            for (var frame = 0; frame < FramesPerPhase && duel.Toy.IsAlive; frame++)
            {
                // She strolls in a circle, so that the toy has to aim and to catch up.
                duel.Game.Steer(frame % 150 < 25 ? (120 + frame * 0.5f).ToUnitVector() : Vector2.Zero);
                duel.Step();
                var (name, clip) = duel.Motion;
                if (clip.Events.Count == 0)
                    continue;

                var blow = clip.Events.Where(it => it.Name == nameof(RuleEnemyControl.Attack)).Select(it => it.Time)
                    .FirstOrDefault(0.9f);
                var sinceBlow = duel.Toy.m_Animator.NormalizedTime * clip.Length - blow;
                var moment = sinceBlow > MathF.Min(0.65f, (clip.Length - blow) / 2) ? "2-blow" : sinceBlow > -0.2f
                    ? "1-warning" : null;
                if (moment is not null && taken.Add(name + moment))
                    photographer.Snap($"{toy.Name}-{name}-{moment}");
            }
        }
    }
}
