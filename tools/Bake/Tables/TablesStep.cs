/*
 * Bakes the texts first, then the other tables from their CSV sources, running the rules on the
 * rows just read. Texts are numbered by position while the other tables name them by code name, so
 * the lookup made from the texts has to exist before those tables are read. Phrases need no
 * numbers and go out as one XML file per language.
 */
using System.Text;
using System.Xml.Linq;
using Tumblewick.Data;

namespace Tumblewick.Bake.Tables;

/// <summary>Bakes the data tables and the kit's phrase files. The stage table is written by the step that bakes the stages.</summary>
public sealed class TablesStep : IBakeStep
{
    public string Name => "Tables";

    public IEnumerable<string> Inputs => ["assets/tables", "assets/languages", "src/Game/data/tables", "src/Game/data/kinds"];

    public void Bake(BakeContext context)
    {
        var textKeys = BakeTranslated<Table_text_database>(context, "assets/languages/texts");
        // The returned keys are dropped, as the tables below look up only the texts.
        BakeTranslated<Table_tutorial_database>(context, "assets/languages/tutorial");
        BakePhrases(context);

        RewardRules.Ads(Table<Table_adsreward_database>("adsreward"));
        RewardRules.Attendance(Table<Table_attendancereward_database>("attendancereward"));
        RewardRules.Timed(Table<Table_hottimereward_database>("hottimereward"));
        RewardRules.StarGifts(Table<Table_starreward_database>("starreward"));
        RewardRules.Wheel(Table<Table_spinwheel_database>("spinwheel"));
        ScoreRules.Scores(Table<Table_gamescore_database>("gamescore"));

        var offers = Table<Table_shop_database>("shop");
        ShopRules.Offers(offers);
        ShopRules.List(Table<Table_shoplist_database>("shoplist"), offers.Rows);
        ShopRules.Items(Table<Table_item_database>("item"));
        ShopRules.Unlocks(Table<Table_unlockitem_database>("unlockitem"));

        // No further rules apply to these four, but reading them still reports a wrong header, bad
        // cells and repeated keys.
        Table<Table_collection_database>("collection");
        Table<Table_collectionlist_database>("collectionlist");
        Table<Table_postermission_database>("postermission");
        Table<Table_story_database>("story");

        TableSource<TRow> Table<TRow>(string name)
            where TRow : TableData<TRow>, new()
        {
            var source = new TableSource<TRow>(context, $"assets/tables/{name}.csv", textKeys);
            // Written before the caller runs its rules, so a broken rule shows as a fault and
            // doesn't hold back this write.
            context.WriteTable(source.Rows);
            return source;
        }
    }

    /// <returns>The key that each row was given, by code name.</returns>
    private static Dictionary<string, int> BakeTranslated<TRow>(BakeContext context, string folder)
        where TRow : TableData<TRow>, ITranslatedRow, new()
    {
        // Positions count from 0 and keys from 1, which leaves 0 for no text, the value that the
        // shop rules test for. The rows are used twice below, so they are built once as a list.
        var rows = Translation.ReadFolder(context, folder).Select((text, position) => text.ToRow<TRow>(position + 1)).ToList();
        context.WriteTable(rows);
        // Code names must be unique by now, as ToDictionary throws on a repeated one.
        return rows.ToDictionary(row => row.codename, row => row.index);
    }

    private static void BakePhrases(BakeContext context)
    {
        var phrases = Translation.ReadFolder(context, "assets/languages/phrases");
        foreach (var language in Translation.Languages)
        {
            // XAttribute escapes quotes and other special characters, so a phrase may hold them as
            // they are.
            var elements = phrases.Select(phrase =>
                new XElement("phrase", new XAttribute("key", phrase.CodeName), new XAttribute("text", phrase[language])));
            context.Write($"Languages/{language}", Encoding.UTF8.GetBytes(new XElement("phrases", elements).ToString()));
        }
    }
}
