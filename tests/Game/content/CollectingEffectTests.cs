/*
 * Checks that a CollectingEffect flies between two points for its set time, then reports to the
 * content of its target slot and ends. TokenBox is a minimal block that counts those reports; it
 * is laid on the board first, so that the token finds it in the slot on arrival.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Tests.Game.Board;
using Tumblewick.Ui;

namespace Tumblewick.Tests.Game;

public sealed class CollectingEffectTests : IDisposable
{
    private readonly BoardStage stage = new("R G");

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_token_flies_its_time_then_tells_the_block_of_its_slot_and_ends()
    {
        var box = Templates.Define(ContentUtill.Folder + "TokenBox", t => t.Add(new TokenBox())).Require<TokenBox>();
        var collector = (TokenBox)stage.Field.Add(box, stage[1, 0], ItemColor.Unknown)!;
        var token = ContentUtill.Emit<CollectingEffect>(Templates.Define(ContentUtill.Folder + "Token", t =>
        {
            t.Add(new CollectingEffect { TPos = t.Add(new TweenPosition { Enabled = false, worldSpace = true }), time = 0.5f });
        }).Require<CollectingEffect>());

        // PlayEffect returns the flight time. At 0.25 of 0.5 seconds the token is under way and
        // nothing is counted; at 0.55 it has reported once and is gone.
        Assert.Equal(0.5f, token.PlayEffect(stage[1, 0], new Vector2(0, 0), new Vector2(2, 1)));
        stage.Host.Run(0.25);
        Assert.Equal((0, true), (collector.Collected, token.IsAlive()));
        Assert.InRange(token.Owner.Position.X, 0.3f, 1.7f);

        stage.Host.Run(0.3);
        Assert.Equal((1, false), (collector.Collected, token.IsAlive()));
        Assert.Same(collector, token.Content);
    }

    private sealed class TokenBox : IBlock, ICollectable
    {
        public int Collected { get; private set; }

        /// <summary>
        /// Counts calls instead of setting a flag, so that a second report for one token would
        /// show.
        /// </summary>
        public void OnContentCollected(ISlotContent content) => Collected++;

        public override bool CanItContainChip() => true;

        public override void Serialize(System.Xml.Linq.XElement xml)
        {
        }

        public override void Deserialize(System.Xml.Linq.XElement xml, SlotContent slotContent)
        {
        }
    }
}
