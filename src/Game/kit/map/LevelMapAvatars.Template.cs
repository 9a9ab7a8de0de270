/*
 * Builds a row of five hidden picture places and hands them to LevelMapAvatars in order.
 */
namespace Tumblewick.Play;

public sealed partial class LevelMapAvatars
{
    private const int Places = 5;
    private const float Side = 96;

    [Template(ContentUtill.Folder + TemplateName)]
    private static void Build(SceneObject t)
    {
        var row = t.Row("Avatars", -24).Owner;
        var places = new List<SceneObject>();
        for (var i = 0; i < Places; i++)
        {
            var place = row.Group("Avatar" + i.ToString(CultureInfo.InvariantCulture), Side, Side);
            var picture = place.Icon("Picture", "kit/avatar", Side);
            picture.Owner.Add(new UserAvatar { image = picture, defaultPicture = Sprite.Named("kit/avatar") });
            // Set shows a place once it has an id and destroys the rest: with two ids, three of
            // the five places go, and a sixth id finds no place.
            place.SetActive(false);
            places.Add(place);
        }

        t.Add(new LevelMapAvatars { avatars = places });
    }
}
