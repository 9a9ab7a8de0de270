using Tumblewick.Workshop;

namespace Tumblewick.Tests;

public sealed class NameCheckTests
{
    private const char H = Ask.Hole;
    private const char J = Ask.Joint;

    [Fact]
    public void Every_form_of_literal_is_read_and_what_code_fills_in_becomes_a_hole()
    {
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
        ledger.Required.AddRange([Ask($"chips/fruit_{H}"), Ask("chips/gone"), Ask($"bombs/line_{H}"), Ask($"kit/{H}/long")]);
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
}
