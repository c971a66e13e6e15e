using System.Numerics;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>
/// Plays the spot on one kind of house advert's stage while that advert is up. Each showing takes the next spot in
/// turn (the turn is stored, so it carries across levels and sessions); the motion follows the advert's own real-time
/// clock, since the game's clock stands still behind it. It lives beside the overlay rather than on the stage, as a
/// component first switched on behind an advert would never start. Nothing here allocates.
/// </summary>
public sealed class AdSpotPlayer : Component
{
    public const string TurnKey = "HouseAdSpot";

    private const float PortraitFrom = -440f;
    private const float PortraitTo = -190f;
    private const float SweepReach = 420f;
    private const float SweepPeriod = 2.4f;
    private const float IconsFrom = 0.9f;
    private const float IconStagger = 0.18f;
    private const float BeatPeriod = 0.5f;

    private IAdvertView _view = null!;
    private RangedStore _store = null!;
    private UiRect _sweep = null!;
    private UiRect _portrait = null!;
    private UiRect _emblem = null!;
    private UiRect[] _labels = [];
    private Vector2[] _labelHomes = [];
    private UiRect[] _icons = [];
    private bool _up;

    /// <summary>The advert whose stage this plays.</summary>
    public HouseAdKind Kind { get; set; }

    public IReadOnlyList<AdSpot> Spots { get; set; } = [];
    public Image Backdrop { get; set; } = null!;
    public Image Sweep { get; set; } = null!;
    public Image Portrait { get; set; } = null!;
    public Image Emblem { get; set; } = null!;
    public Label Headline { get; set; } = null!;
    public Label Subtitle { get; set; } = null!;
    public Label TagLine { get; set; } = null!;
    public IReadOnlyList<Image> Icons { get; set; } = [];

    /// <summary>The frame the portrait sits in: what slides in.</summary>
    public UiRect PortraitFrame { get; set; } = null!;

    /// <summary>The spot on show.</summary>
    public AdSpot? Current { get; private set; }

    protected override bool RunsWhileSuspended => true;

    protected override void OnCreate()
    {
        _view = Engine.Ads.View;
        _store = new RangedStore(Engine);
        _sweep = RectOf(Sweep);
        _portrait = PortraitFrame;
        _emblem = RectOf(Emblem);
        _labels = [RectOf(Headline), RectOf(Subtitle), RectOf(TagLine)];
        _labelHomes = Array.ConvertAll(_labels, rect => rect.AnchoredPosition);
        _icons = [.. Icons.Select(RectOf)];
    }

    protected override void OnFrame()
    {
        bool up = _view.Showing == Kind && Spots.Count > 0;
        if (up && !_up)
            NextSpot();
        _up = up;
        if (up)
            Animate(_view.ShownFor);
    }

    private void NextSpot()
    {
        int turn = _store.Int(TurnKey, 0, 0, Spots.Count - 1);
        Engine.Store.SetInt(TurnKey, (turn + 1) % Spots.Count);
        Apply(Spots[turn]);
    }

    private void Apply(AdSpot spot)
    {
        Current = spot;
        Portrait.Sprite = spot.Portrait;
        Emblem.Sprite = spot.Emblem;
        Headline.Text = spot.Headline;
        Subtitle.Text = spot.Subtitle;
        TagLine.Text = spot.TagLine;
        Backdrop.Color = spot.Backdrop;
        Backdrop.BottomColor = Shade(spot.Backdrop, 0.45f);
        Sweep.Color = spot.Sweep with { A = 0.22f };
        for (int i = 0; i < Icons.Count; i++)
        {
            bool used = i < spot.Icons.Count;
            Icons[i].Owner.SetActive(used);
            if (used)
                Icons[i].Sprite = spot.Icons[i];
        }
    }

    private void Animate(float t)
    {
        MoveSweep(t);
        MovePortrait(t);
        Reveal(0, t, 0.45f, 18f);
        Reveal(1, t, 0.7f, 12f);
        Reveal(2, t, 1.6f, 0f);
        GrowEmblem(t);
        int shown = Math.Min(_icons.Length, Current!.Icons.Count);
        for (int i = 0; i < shown; i++)
            PopIcon(i, shown, t);
    }

    // A band of the arena's light crosses the stage, then waits before it crosses again.
    private void MoveSweep(float t)
    {
        float pass = Math.Clamp(t % SweepPeriod / (0.7f * SweepPeriod), 0f, 1f);
        _sweep.AnchoredPosition = new Vector2(-SweepReach + 2f * SweepReach * Smooth(pass), 0f);
    }

    // The fighter overshoots a little as it lands, then breathes.
    private void MovePortrait(float t)
    {
        float arrive = Back(Math.Clamp((t - 0.1f) / 0.5f, 0f, 1f));
        _portrait.AnchoredPosition = new Vector2(PortraitFrom + (PortraitTo - PortraitFrom) * arrive, 4f * MathF.Sin(MathF.Tau * t / 1.6f));
    }

    // A line fades in as it drops into place.
    private void Reveal(int label, float t, float from, float drop)
    {
        float shown = Smooth(Math.Clamp((t - from) / 0.35f, 0f, 1f));
        _labels[label].Alpha = shown;
        _labels[label].AnchoredPosition = _labelHomes[label] - new Vector2(0f, drop * (1f - shown));
    }

    private void GrowEmblem(float t)
    {
        float shown = Smooth(Math.Clamp((t - 0.3f) / 0.8f, 0f, 1f));
        _emblem.Alpha = 0.3f * shown;
        Scale(_emblem, 0.85f + 0.15f * shown + 0.03f * MathF.Sin(MathF.Tau * t / 2f));
    }

    // Each icon pops in after the one before; once all are in, a beat runs along them as if each were pressed.
    private void PopIcon(int index, int count, float t)
    {
        float since = t - (IconsFrom + IconStagger * index);
        float pop = since <= 0f ? 0f : Back(Math.Clamp(since / 0.25f, 0f, 1f));
        float beatsFrom = IconsFrom + IconStagger * count + 0.4f;
        float beat = 0f;
        if (t > beatsFrom)
        {
            float beats = (t - beatsFrom) / BeatPeriod;
            if ((int)beats % count == index)
                beat = 0.15f * MathF.Sin(MathF.PI * (beats - MathF.Floor(beats)));
        }
        _icons[index].Alpha = Math.Clamp(since / 0.1f, 0f, 1f);
        Scale(_icons[index], MathF.Max(0.01f, pop + beat));
    }

    private static void Scale(UiRect rect, float scale) => rect.Transform.LocalScale = new Vector3(scale, scale, 1f);

    private static UiRect RectOf(Graphic graphic) => graphic.Owner.GetComponent<UiRect>()!;

    private static float Smooth(float x) => x * x * (3f - 2f * x);

    // Eases out past the end and settles back: the pop of a thing landing.
    private static float Back(float x)
    {
        const float Overshoot = 1.70158f;
        float u = x - 1f;
        return 1f + (Overshoot + 1f) * u * u * u + Overshoot * u * u;
    }

    private static Color Shade(Color color, float by) => new(color.R * by, color.G * by, color.B * by, color.A);
}
