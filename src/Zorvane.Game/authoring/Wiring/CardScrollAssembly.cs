/*
 * Builds the spinning card strip and the panel that offers the card it stops on. Build fills the
 * panel first, because every card keeps a reference to it, then sets up the strip and hooks its
 * end event. When the strip ends, its position picks a card, which fills the panel before the
 * panel is shown; the claim button then takes the style and may close the scroll.
 */
using Zorvane.Authoring.Screens;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Maths;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Wiring;

/// <summary>The card scroll and the new-style panel, with the scene's glue between them: where the strip stops, that card is offered.</summary>
internal static class CardScrollAssembly
{
    private const float CardSpacing = 221f;

    public static void Build(UiControls controls, UIManager manager, StyleSelection styles, int styleCount)
    {
        manager.styleScrollPanel.Owner.AddComponent<ScrollStyleselection>();
        var panel = manager.claimStylePanel.AddComponent<NewStylePanel>();
        panel.styleNametxt = controls.StyleName;
        for (int j = 0; j < panel._attackUi.Length; j++)
            panel._attackUi[j] = controls.Attacks[j];
        panel.uimanager = manager;
        panel.sSelection = styles;

        var strip = controls.CardStrip.AddComponent<AttackScroll>();
        strip.scrollanim = controls.CardStrip.GetComponent<AnimationMachine>();
        strip.scrollTransfrom = controls.CardStrip.GetComponent<UiRect>()!;
        strip.scrollObj = controls.CardStrip.GetChild(0);
        strip.Duration = Tuning.CardScroll.Duration;
        strip.min = 0;
        strip.max = styleCount - 1;
        // Fast at first, then a long slow-down onto the last card, as a slot machine settles.
        strip.curve = new Curve(new CurveKey(0f, 0f, 2.4f, 2.4f), new CurveKey(0.7f, 0.93f, 0.45f, 0.45f), new CurveKey(1f, 1f, 0f, 0f));
        var cards = new AttackSelection[strip.scrollObj.ChildCount];
        for (int k = 0; k < cards.Length; k++)
        {
            var card = strip.scrollObj.GetChild(k);
            cards[k] = card.AddComponent<AttackSelection>();
            cards[k].styleImg = card.GetComponent<Image>()!;
            cards[k]._stylepanel = panel;
        }
        strip._endAnimation.AddListener(() =>
        {
            // The strip's height becomes a card index by whole spacings: Y = 450 gives 450 / 221 =
            // 2.04, so card 2. The clamp keeps an overshoot on a real card and never goes past
            // index 8.
            int k = Math.Clamp((int)MathF.Floor(strip.scrollTransfrom.AnchoredPosition.Y / CardSpacing), 0, Math.Min(8, cards.Length - 1));
            cards[k].SetStyleProperties();
            manager.claimStylePanel.SetActive(true);
        });
        controls.Claim.Bind(nameof(NewStylePanel.Claim), panel.Claim);
        // GameManager.Instance is read when the button is pressed, not while building. The IsOpen
        // check keeps Toggle from reopening a closed scroll.
        controls.Claim.Bind("CloseCardScroll", () =>
        {
            if (GameManager.Instance!.isStartingPart && manager.styleScrollPanel.IsOpen)
                manager.styleScrollPanel.Toggle();
        });
    }
}
