namespace Kestrin.Harness;

/// <summary>Harmless enemies that drop nothing. Whoever falls or is left behind is replaced from a ring round the hero.</summary>
public sealed class PracticeCrowd(EnemyBehaviour template, int size, float life, float distance = 11)
{
    private const float LeftBehind = 18;

    private readonly List<EnemyBehaviour> m_Members = [];

    private readonly EnemyBehaviour.InstantiateArgs m_Args = new(
        SpecialCharacterTag.None, false, new DropSettings { 経験値 = 0, コイン量 = new(0, 0) }, new BattleStats(life / template.m_MaxLife, 0),
        ScreenOutMode.そのまま残る, Vector2.Zero, StageEvent.GaugeType.雑魚敵, new SummonAttackArgs());

    private float m_DamageToFormer;

    /// <summary>The life that the crowd has lost; what a blow deals beyond a kill doesn't count.</summary>
    public float DamageTaken => m_DamageToFormer + m_Members.Sum(Loss);

    /// <summary>The hero walks in a wide circle, stopping for one second in every three. On a ride she charges instead.</summary>
    public void Fight(HeadlessGame game, float seconds)
    {
        var end = Time.Elapsed + seconds;
        while (Time.Elapsed < end)
        {
            if (game.Hero.m_CurrentVehicle is not null && AI.Utility.GetNearestAttackableEnemy(game.Hero) is { } prey)
                game.Steer(game.Hero.GetVectorTo(prey).Normalized);
            else
                game.Steer(Time.Elapsed % 3 < 2 ? (Time.Elapsed * 45).ToUnitVector() : Vector2.Zero);
            Step(game);
        }
    }

    public void Step(HeadlessGame game)
    {
        foreach (var former in m_Members.FindAll(member => !member.IsAlive || game.Hero.GetVectorTo(member).Length() > LeftBehind))
        {
            m_DamageToFormer += Loss(former);
            m_Members.Remove(former);
            former.SceneObject.Destroy();
        }

        while (m_Members.Count < size)
        {
            var place = game.Hero.position2d + Rng.OnUnitCircle * (distance * Rng.Range(0.8f, 1.3f));
            m_Members.Add(EnemyBehaviour.Instantiate(template, place.ToVector3(), Quaternion.Identity, m_Args));
        }

        game.Step();
    }

    private static float Loss(EnemyBehaviour member) => member.MaxLife - member.CurrentLife;
}
