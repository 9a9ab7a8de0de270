/*
 * Builds the scene of the continue offer and wires it to its popup component. The goal rows and
 * the coin count are made first, since the component requires them; its handlers can be attached
 * only afterwards. The close button calls Close alone, which leaves IsBuy unset.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_Continue
{
    /// <summary>
    /// Show hides the rows that the mission doesn't need; a goal past the fourth has no row.
    /// </summary>
    private const int GoalRows = 4;

    [Template("Prefabs/UI/" + nameof(UI_Continue))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(900, 1000);
        t.Add(new EventListenerComponent());
        root.Ribbon(Words.Key("CONTINUE_TITLE"));
        var cash = t.CoinBar(380).At(Anchor.Top, 0, -120);
        var row = root.Row("Goals", 18).At(Anchor.Top, 0, -330);
        UI_ContinueGoal[] goals = [.. Enumerable.Range(0, GoalRows).Select(i => UI_ContinueGoal.Build(row, $"Goal{i}"))];
        root.Label("txtInfo", Words.Key("CONTINUE_INFO"), Theme.Body, 740, 150).At(Anchor.Top, 0, -540);
        var buy = root.VideoButton("btnBuy", Words.Key("PLUS_FIVE_MOVES"), null, 560).At(Anchor.Bottom, 0, 200);

        // No coins are charged for the moves, so the price stays out of sight.
        var price = buy.Face.Label("txtPrice", "", Theme.On(Tone.Blue, 40), 200, 60).At(Anchor.Right, -80, 0).Hidden();
        var popup = t.Add(new UI_Continue { txtPrice = price, txtUserCash = cash.Label.Owner.Add(new UI_CountEffect()), uI_ContinueGoals = goals });
        buy.Clicked += popup.OnBtnBuy;
        root.CloseButton(popup.Close);
    }
}
