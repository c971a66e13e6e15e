/*
 * Adds the card strip's and claim panel's components to laid-out objects and connects them. When
 * the strip's end event fires, the listener turns its resting position into a card index, has that
 * card set its style properties and then shows the claim panel. The manager's panels are read only
 * when the handlers run, so they must be assigned by then.
 */
using Zorvane.Authoring.Ui;
using Zorvane.Platform.Maths;

namespace Zorvane.Authoring.Assembly;

/// <summary>The card scroll and the new-style panel, with the scene's glue between them: where the strip stops, that card is offered.</summary>
internal static class CardScrollAssembly
{
    private const float CardSpacing = 221f;

    public static void Build(GameUi ui, UIManager manager, StyleSelection styles, int styleCount)
    {
        ui.styleScrollPanel.Owner.AddComponent<ScrollStyleselection>();
        var panel = ui.claimStylePanel.AddComponent<NewStylePanel>();
        panel.styleNametxt = ui.StyleNameTxt;
        // The panel's own array sets the count, so AttackRows needs at least that many entries.
        for (int j = 0; j < panel._attackUi.Length; j++)
            panel._attackUi[j] = new Attackui { attackimg = ui.AttackRows[j].attackimg, attacktxt = ui.AttackRows[j].attacktxt };
        panel.uimanager = manager;
        panel.sSelection = styles;

        var strip = ui.CardStrip.AddComponent<AttackScroll>();
        strip.scrollanim = ui.scrollanim;
        strip.scrollTransfrom = ui.scrollTransfrom;
        strip.scrollObj = ui.scrollObj;
        strip.Duration = Tuning.ScrollDuration;
        strip.min = 0;
        strip.max = styleCount - 1;
        // Fast at first, then a long slow-down onto the last card, as a slot machine settles.
        strip.curve = new Curve(new CurveKey(0f, 0f, 2.4f, 2.4f), new CurveKey(0.7f, 0.93f, 0.45f, 0.45f), new CurveKey(1f, 1f, 0f, 0f));
        var cards = new AttackSelection[ui.scrollObj.ChildCount];
        for (int k = 0; k < cards.Length; k++)
        {
            cards[k] = ui.scrollObj.GetChild(k).AddComponent<AttackSelection>();
            // Pictures are paired with strip children by index, so both must be in the same order.
            cards[k].styleImg = ui.Cards[k];
            cards[k]._stylepanel = panel;
        }
        strip._endAnimation.AddListener(() =>
        {
            // Each card takes 221 units: a rest at 700 gives 3.17, hence card 3. The index stops
            // at 8 or the last card, and Clamp throws if there are no cards.
            int k = Math.Clamp((int)MathF.Floor(strip.scrollTransfrom.AnchoredPosition.Y / CardSpacing), 0, Math.Min(8, cards.Length - 1));
            cards[k].SetStyleProperties();
            manager.claimStylePanel.SetActive(true);
        });
        ui.ClaimButton.Bind(nameof(NewStylePanel.Claim), panel.Claim);
        ui.ClaimButton.Bind("CloseCardScroll", () =>
        {
            // Toggle would open a closed panel, hence the check that it is open.
            if (GameManager.Instance!.isStartingPart && manager.styleScrollPanel.IsOpen)
                manager.styleScrollPanel.Toggle();
        });
    }
}
