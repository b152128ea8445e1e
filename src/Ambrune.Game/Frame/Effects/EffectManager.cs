namespace Ambrune.Game.Frame;

/// <summary>
/// The pools of the board's effects. A spawner takes the next copy of its kind, showing or not, so nothing is made during play.
/// Positions are world positions.
/// </summary>
public sealed class EffectManager : GameComponent
{
    private const int ProjectileCount = 20, ChargeDepth = 10;
    private const float BlastSeconds = 1;

    private readonly List<RingBuffer<HideEffect>> EffectList = [];
    private Routine? fill;

    public RingBuffer<SceneObject> MissionBlockEffectList { get; } = new();

    public RingBuffer<SceneObject> BubbleShooterProjectileList { get; } = new();

    public RingBuffer<SceneObject> ColorBombBeamList { get; } = new();

    public bool IsFilled { get; private set; }

    /// <summary>Starts filling the pools, a little every frame. Later calls do nothing.</summary>
    public void Init() => fill ??= StartRoutine(Co_Fill());

    /// <summary>Shows an effect for its template's time. A scale of 0 leaves that scale as it is.</summary>
    public HideEffect? AddPangEffect(EffectType kind, Vector2 position, float parentScale = 0, float childScale = 0)
    {
        var effect = Take(kind, position, parentScale, childScale);
        effect?.Show();
        return effect;
    }

    public HideEffect? AddTwinkleEffect(Vector2 position) => AddPangEffect(EffectType.IdleTwinkle, position);

    public void AddFingerEffect(Vector2 position, float scale) => AddPangEffect(EffectType.Boost_1, position, childScale: scale);

    /// <summary>The charge of a colour bomb, which stays until the caller hides it.</summary>
    public SceneObject AddColorBombSpriteAni(Vector2 position) => AddCharge(EffectType.ColorBombSpriteAni, position);

    public SceneObject AddColorBombX2SpriteAni(Vector2 position) => AddCharge(EffectType.ColorBombX2SpriteAni, position);

    public void AddPangBombEffect(Vector2 position, float seconds = BlastSeconds) =>
        Take(EffectType.Bomb_Blast, position, 800)?.ShowFor(seconds);

    public void AddPangBombX2Effect(Vector2 position) => Take(EffectType.BombBomb_Blast, position, 1600)?.ShowFor(BlastSeconds);

    public void AddColorBombEffect(Vector2 position) => Take(EffectType.ColorBomb_AfterParticle, position, 1)?.ShowFor(0);

    /// <summary>Hides every effect, goal flight and beam.</summary>
    public void OffAllEffect()
    {
        EffectList.ForEach(Hide);
        foreach (var pooled in MissionBlockEffectList.Items.Concat(ColorBombBeamList.Items))
        {
            pooled.CancelTweens();
            pooled.Active = false;
        }
    }

    public void OffTwinkleAni()
    {
        if (RingOf(EffectType.IdleTwinkle) is { } twinkles)
            Hide(twinkles);
    }

    private static void Hide(RingBuffer<HideEffect> ring)
    {
        foreach (var effect in ring.Items)
            effect.OffHideAni();
    }

    // Null for "no effect", and for a kind that the fill has not reached.
    private RingBuffer<HideEffect>? RingOf(EffectType kind) => (uint)kind < EffectList.Count ? EffectList[(int)kind] : null;

    private HideEffect? Take(EffectType kind, Vector2 position, float parentScale, float childScale = 0)
    {
        if (RingOf(kind)?.Get() is not { Object: var shown } effect)
            return null;

        shown.WorldPosition = position;
        if (parentScale != 0)
            shown.Scale = new Vector2(parentScale);

        for (var i = 0; childScale != 0 && i < shown.Children.Count; i++)
            shown.Children[i].Scale = new Vector2(childScale);

        return effect;
    }

    private SceneObject AddCharge(EffectType kind, Vector2 position)
    {
        var charge = Take(kind, position, 1) ?? throw new InvalidOperationException("The effect pools have not been filled.");
        charge.ShowFor(0);
        return charge.Object.AtDepth(ChargeDepth);
    }

    private IEnumerable<Wait> Co_Fill()
    {
        var roots = Game.Roots;
        for (EffectType kind = 0; kind < EffectType.Max; kind++)
        {
            var ring = new RingBuffer<HideEffect>();
            var path = EffectTemplates.PathOf(kind);
            while (ring.GetCount() < EffectTemplates.CopiesOf(kind))
            {
                var copy = MakeHidden(path, roots.mPoolEffectList);
                ring.Add(copy.TryGet<HideEffect>() ?? copy.Attach(new HideEffect()));
            }

            EffectList.Add(ring);
            yield return Wait.Frame;
        }

        while (MissionBlockEffectList.GetCount() < Constant.CellCount)
        {
            MissionBlockEffectList.Add(MakeHidden(EffectTemplates.GoalFlight, roots.mPoolMissionBlockList));
            yield return Wait.Frame;
        }

        while (BubbleShooterProjectileList.GetCount() < ProjectileCount)
            BubbleShooterProjectileList.Add(MakeHidden(EffectTemplates.Projectile, roots.mPoolMissionBlockList));

        while (ColorBombBeamList.GetCount() < Constant.CellCount)
        {
            ColorBombBeamList.Add(MakeHidden(EffectTemplates.Beam, roots.mPoolColorBombBeam));
            yield return Wait.Frame;
        }

        IsFilled = true;
    }

    // Hidden before it enters the world, so that a copy with a sound of its own stays silent.
    private SceneObject MakeHidden(string template, SceneObject parent) => parent.Add(World.Catalog.Templates[template]().Hidden());
}
