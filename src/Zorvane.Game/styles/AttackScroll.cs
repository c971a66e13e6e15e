/*
 * Runs a strip of style cards once, at start. OnStart draws a random order of positions, counts
 * the styles among them not yet won and fills the cards, then either eases the strip along in
 * __scrollAnim or, with a single style left, goes straight to Scroll; with none left it switches
 * its own object off. DrawOrder fills the shared list, and attackindex is the reading place in it
 * that FillCards and Advance move.
 */
using System.Globalization;
using System.Numerics;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>
/// The slot-machine strip: lays the styles not yet won on its cards in a random order, runs along an eased
/// curve and stops exactly on one card.
/// </summary>
public sealed class AttackScroll : Component
{
    private const float CardSpacing = 221f;

    public AnimationMachine? scrollanim;
    public UiRect scrollTransfrom = null!;
    public float Duration = 3f;
    public SceneObject scrollObj = null!;
    public PersistentEvent _endAnimation = new();
    public List<int> list = [];
    public int randomNumber;
    public int min;
    public int max;
    public int attackindex;
    public int attackAvailable;
    public Curve curve = Curve.EaseInOut();

    private static GameManager Game => GameManager.Instance!;

    protected override void OnStart()
    {
        attackindex = 0;
        DrawOrder();
        attackAvailable = list.Count(i => !Game.attackingStyles[i].getiSelected());
        Print(attackAvailable.ToString(CultureInfo.InvariantCulture));
        if (attackAvailable >= 1)
            FillCards();
        if (attackAvailable >= 2)
            StartSequence(__scrollAnim());
        else if (attackAvailable == 1)
            Scroll();
        else
            Owner.SetActive(false);
    }

    /// <summary>Every position from min to max exactly once, in random order.</summary>
    private void DrawOrder()
    {
        // Redraws until the number is new. The list has to start empty, or the last passes could
        // run out of unused numbers and never end.
        for (int n = 0; n < max - min + 1; n++)
        {
            randomNumber = Random.Range(min, max + 1);
            while (list.Count > 0 && list.Contains(randomNumber))
                randomNumber = Random.Range(min, max + 1);
            list.Add(randomNumber);
        }
    }

    private void FillCards()
    {
        for (int c = 0; c < scrollObj.ChildCount; c++)
        {
            var card = scrollObj.GetChild(c);
            if (card.ActiveSelf)
                continue;
            card.SetActive(true);
            // Skips styles already won. This ends only because OnStart calls FillCards with at
            // least one style left; with fewer styles than cards, the wrap in Advance deals the
            // same ones again.
            while (Game.attackingStyles[list[attackindex]].getiSelected())
                Advance();
            var style = Game.attackingStyles[list[attackindex]];
            card.GetComponent<AttackSelection>()!.SetAttackCard(list[attackindex], style.styleSp);
            Print(attackindex.ToString(CultureInfo.InvariantCulture));
            Advance();
        }
    }

    private void Advance()
    {
        attackindex += 1;
        if (attackindex < list.Count)
            Print(list.Count.ToString(CultureInfo.InvariantCulture));
        else
            attackindex = 0;
    }

    private IEnumerator<Wait> __scrollAnim()
    {
        yield return Wait.For(0.2f);
        float t = 0f;
        while (t < Duration)
        {
            t += Time.DeltaTime;
            float c = Mathx.Clamp01(curve.Evaluate(t / Duration));
            // With nine cards the full run is 8 * 221 = 1768, so c = 0.5 puts the strip at 884.
            scrollTransfrom.AnchoredPosition = new Vector2(0f, c * CardSpacing * (scrollObj.ChildCount - 1));
            yield return Wait.Frame;
        }
        Scroll();
    }

    /// <summary>Tells the listeners where the strip stopped, then snaps it down onto that card.</summary>
    private void Scroll()
    {
        _endAnimation.Invoke();
        float y = scrollTransfrom.AnchoredPosition.Y;
        for (int k = 0; k <= 8; k++)
        {
            // Finds the card whose span holds y: at 500, k = 2 covers 442 up to 663, so the strip
            // snaps to 442.
            if (y < CardSpacing * k || y >= CardSpacing * (k + 1))
                continue;
            if (scrollanim is not null)
                scrollanim.IsEnabled = false;
            scrollTransfrom.AnchoredPosition = new Vector2(0f, CardSpacing * k);
            Print(scrollTransfrom.AnchoredPosition.Y.ToString(CultureInfo.InvariantCulture));
        }
    }
}
