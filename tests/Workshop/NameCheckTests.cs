/*
 * Follows names from the places that ask for them to the ledger that compares them with what
 * exists. The first test reads literals out of C# text, the second weighs asked patterns against
 * offered names, and the third gathers asks from code, stages, tables and pictures in a temporary
 * folder. The expected lists are compared in order, so a change in reading order fails them as
 * well.
 */
using Tumblewick.Bake;
using Tumblewick.Workshop;

namespace Tumblewick.Tests;

public sealed class NameCheckTests
{
    /// <summary>
    /// H stands where code fills in text within a literal, and J at an end where the literal is
    /// joined to something else by a plus sign.
    /// </summary>
    private const char H = Ask.Hole;
    private const char J = Ask.Joint;

    [Fact]
    public void Every_form_of_literal_is_read_and_what_code_fills_in_becomes_a_hole()
    {
        // Four quotes delimit this text so that the three-quote literal inside it can stand. Lines
        // count from 1 at the first comment, and a literal over several lines is reported at its
        // opening line, here 8.
        const string Code = """"
            // Sprite.Named("in/comment")
            var plain = Sprite.Named("chips/fruit_red"); char quote = '"'; char slash = '\\';
            var filled = $"bombs/area_{color}" + $"{{braces}}";
            var verbatim = @"kit/""quoted""" /* "in/block" */;
            var joined = "kit/crown_" + metal + "_shine";
            var replaced = "blocks/crate_{n}".Replace("{n}", "1");
            var nested = $"icons/{(big ? "large" : "small")}_x";
            var raw = $$"""
              {{name}}/raw
              """;
            var empty = "";
            """";

        var asks = CSharpLiterals.In("code.cs", Code).Select(ask => (ask.Line, ask.Pattern));

        // Text in braces becomes a hole even in a plain literal, as "{n}" and the escaped
        // {{braces}} show. The names in comments and the literals nested inside a hole, "large"
        // and "small", give no asks of their own.
        Assert.Equal(
            [
                (2, "chips/fruit_red"),
                (3, $"bombs/area_{H}{J}"), (3, $"{J}{H}"),
                (4, "kit/\"quoted\""),
                (5, $"kit/crown_{J}"), (5, $"{J}_shine"),
                (6, $"blocks/crate_{H}"), (6, $"{H}"), (6, "1"),
                (7, $"icons/{H}_x"),
                (8, $"{H}/raw"),
                (11, ""),
            ],
            asks);
    }

    [Fact]
    public void A_ledger_finds_what_is_missing_and_what_nothing_asks_for_also_behind_a_pattern()
    {
        Known[] offered = [Offer("chips/fruit_red"), Offer("chips/fruit_blue"), Offer("chips/leaf"), Offer("kit/bar/long"), Offer("kit/badge")];
        var ledger = new NameLedger("picture", offered);
        // The first pattern covers both fruits and the last covers kit/bar/long. The two between
        // match nothing, and a required ask without a match is a fault.
        ledger.Required.AddRange([Ask($"chips/fruit_{H}"), Ask("chips/gone"), Ask($"bombs/line_{H}"), Ask($"kit/{H}/long")]);
        // An optional ask marks a name as used but is no fault when it finds nothing, as with
        // chips/nothing. The last pattern needs an underscore after "leaf", so it does not cover
        // chips/leaf, which stays unasked for.
        ledger.Optional.AddRange([Ask("kit/badge"), Ask("chips/nothing"), Ask($"{J}leaf_{H}")]);

        Assert.Equal(
            [
                "there is no picture 'chips/gone'.",
                "no picture matches 'bombs/line_…'.",
                "nothing asks for the picture 'chips/leaf'.",
            ],
            ledger.Faults().Select(fault => fault.Message));

        static Known Offer(string name) => new("picture", name, "assets/art/x.svg", 1);
        static Ask Ask(string pattern) => new("code.cs", 1, pattern);
    }

    [Fact]
    public void Stages_tables_pictures_and_lookups_ask_for_names_of_their_own_kinds()
    {
        using var folder = new TempFolder();
        Write("src/Game/Shop.cs", """
            var title = Words.Key("SHOP_TITLE");
            var line = Texts.GetTextFormat("COINS_LEFT", coins);
            card.Add(new KitPhrase("boosters/title"));
            """);
        Write("assets/stages/001.stage", """
            tutorial
              <ActionSay corner="0" key="WELCOME"/>
              <ActionCharacter prefab="Tutorial_Morbrook"/>
            """);
        Write("assets/tables/item.csv", "index,codename,TextID,IconName\n1,coins,ITEM_COINS,Common_Gold\n2,none,ITEM_NONE,\n");
        Write("assets/art/chips/jar.svg", """<svg><image href="sprite:chips/fruit_red"/></svg>""");

        var asked = AskedNames.Read(new BakeContext(folder.Path));

        Assert.Equal(["SHOP_TITLE", "COINS_LEFT"], asked.Texts.Select(ask => ask.Pattern));
        Assert.Equal([("boosters/title", 3)], asked.Phrases.Select(ask => (ask.Pattern, ask.Line)));
        // A name taken as a phrase must not be listed among the general asks of the code too.
        Assert.DoesNotContain(asked.Code, ask => ask.Pattern == "boosters/title");
        Assert.Equal([("WELCOME", 2)], asked.TutorialLines.Select(ask => (ask.Pattern, ask.Line)));
        Assert.Equal(["icons/common_gold", "chips/fruit_red"], asked.Pictures.Select(ask => ask.Pattern));
        Assert.Contains(asked.Words, ask => ask is { Pattern: "ITEM_COINS", File: "assets/tables/item.csv", Line: 2 });
        Assert.Contains(asked.Words, ask => ask.Pattern == "Tutorial_Morbrook");

        void Write(string file, string text)
        {
            // WriteAllText does not create folders, so the parent has to be made first.
            Directory.CreateDirectory(Path.GetDirectoryName(folder[file])!);
            File.WriteAllText(folder[file], text);
        }
    }
}
