namespace Tumblewick.Play;

/// <summary>
/// One segment of the kit's stage map. Each child of its "Buttons" marks where a stage's button goes, in order from its first stage;
/// the friends who stand at a stage gather at its button.
/// </summary>
public sealed class MapLocation : Component
{
    public const string ButtonsFolder = "Buttons";

    /// <summary>How far above its stage's button the friends' pictures sit.</summary>
    private const float FriendsAbove = 150;

    private const float DotSpacing = 46;
    private const float DotSide = 26;

    public int firstLevel { get; set; } = 1;

    /// <summary>How many stages the segment holds: one per place in its "Buttons".</summary>
    public int levelCount => Owner.Find(ButtonsFolder)?.Children.Count ?? 0;

    public List<LevelButton> buttons { get; } = [];

    public static bool HasDesign(int level) => Table_stage_database.Data.ContainsKey(level);

    protected override void Start()
    {
        if (Owner.Find(ButtonsFolder) is not { } folder)
        {
            Log.Error("I can't find Buttons folder");
            return;
        }

        var places = folder.Children.ToList();
        DrawPath(places);
        for (var i = 0; i < places.Count; i++)
        {
            var level = firstLevel + i;
            if (!HasDesign(level))
            {
                if (HasDesign(level - 1))
                {
                    Place(ContentUtill.GetPrefab("LevelButtonWIP"), places[i]);
                }

                continue;
            }

            var name = LevelButton.IsLocked(level) ? "LevelButtonLocked"
                : LevelButton.IsItCurrentLevel(level) ? "LevelButtonCurrent"
                : "LevelButton";
            var button = Place(ContentUtill.GetPrefab(name), places[i]).Require<LevelButton>();
            button.level = level;
            button.Initialize();
            buttons.Add(button);
            Friends(level, places[i]);
        }
    }

    /// <summary>Dots along the way from each stage to the next, beneath the buttons.</summary>
    private void DrawPath(List<SceneObject> places)
    {
        var path = Owner.Group("Path");
        path.SetSiblingIndex(0);
        for (var i = 1; i < places.Count; i++)
        {
            var (from, to) = (Where(places[i - 1]), Where(places[i]));
            var dots = (int)(Vector2.Distance(from, to) / DotSpacing);
            for (var k = 1; k < dots; k++)
            {
                var at = Vector2.Lerp(from, to, k / (float)dots);
                path.Picture("Dot", "kit/path_dot", DotSide, DotSide).At(at.X, at.Y);
            }
        }
    }

    private static Vector2 Where(SceneObject place) => place.Rect?.AnchoredPosition ?? place.LocalPosition;

    private static SceneObject Place(SceneObject template, SceneObject place)
    {
        var made = template.Instantiate(place);
        made.LocalPosition = Vector2.Zero;
        return made;
    }

    private static void Friends(int level, SceneObject place)
    {
        var ids = (Online.main.OrNull()?.players ?? []).OfType<FriendUser>().Where(friend => friend.level == level)
            .Select(friend => friend.facebookID).ToList();
        if (ids.Count > 0)
        {
            var avatars = Place(ContentUtill.GetPrefab(LevelMapAvatars.TemplateName), place);
            avatars.LocalPosition = new Vector2(0, FriendsAbove);
            avatars.Require<LevelMapAvatars>().Set(ids);
        }
    }
}
