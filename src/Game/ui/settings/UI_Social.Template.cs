/*
 * Lays out the game-services popup: a decorated stage, a line for the account, and buttons for
 * achievements, leaderboards, signing in and signing out. The widgets are made first, then handed
 * to the popup component through its required properties, and last their clicks are wired to its
 * handlers. The account line is built empty, because FollowAccount writes it at each showing and
 * after each sign-in or sign-out.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_Social
{
    [Template("Prefabs/UI/" + nameof(UI_Social))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(900, 1220);
        root.Ribbon(Words.Key("SOCIAL_TITLE"), tone: Tone.Plum);
        var stage = root.Picture("Stage", "services/tip_stage", 760, 320).At(Anchor.Top, 0, -320);
        stage.Icon("Rays", "effects/rays", 300).At(0, 10).Tinted(Theme.Gold.WithAlpha(0.8f))
            .Owner.Add(new TweenRotation { to = -360, duration = 30, style = UITweener.Style.Loop });
        stage.Icon("Trophy", "services/trophy", 240).At(0, 10);
        var player = root.Label("txtPlayer", "", Theme.Body.Sized(44), 740, 130).At(Anchor.Top, 0, -560);

        var achievements = root.BigButton("btnAchievement", Words.Key("ACHIEVEMENTS"), null, Tone.Gold, Glyphs.Star, 680, 130)
            .At(Anchor.Top, 0, -715);
        var leaderboards = root.BigButton("btnLeaderboard", Words.Key("LEADERBOARDS"), null, Tone.Blue, "settings/podium", 680, 130)
            .At(Anchor.Top, 0, -865);
        // Both account buttons take the same spot, since FollowAccount activates exactly one of
        // them according to the sign-in state.
        var signIn = root.BigButton("goSignInBtn", Words.Key("SOCIAL_SIGN_IN"), null, Tone.Green, "settings/sign_in", 520).At(Anchor.Bottom, 0, 170);
        var signOut = root.BigButton("goSingOutBtn", Words.Key("SOCIAL_SIGN_OUT"), null, Tone.Berry, "settings/sign_out", 520).At(Anchor.Bottom, 0, 170);

        var popup = t.Add(new UI_Social { goSignInBtn = signIn.Owner, goSingOutBtn = signOut.Owner, txtPlayer = player });
        signIn.Clicked += popup.OnBtnSign;
        signOut.Clicked += popup.OnBtnSignOut;
        achievements.Clicked += popup.OnBtnAchievement;
        leaderboards.Clicked += popup.OnBtnLeaderboard;
        root.CloseButton(popup.Close);
    }
}
