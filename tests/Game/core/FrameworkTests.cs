/*
 * Exercises the framework beneath the game: message dispatch, popups, singleton components, live
 * content and its templates, tags and text helpers. Tests that care about order let small helper
 * components write into the shared calls list and compare it afterwards. Destruction and scene
 * loads take effect when the host steps, so a step stands between such a request and its check.
 */
using Oltar;
using Tumblewick.Core;
using Kit = Varnok.GameCore;

namespace Tumblewick.Tests.Core;

public sealed class FrameworkTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one starts with its own
    /// host and an empty calls list.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    private static UITemplate<UIPopup> Popups => UITemplate<UIPopup>.Get;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_dispatch_reaches_the_listeners_that_were_there_when_it_began_and_still_are()
    {
        // Declared ahead of its value because the first listener's handler refers to it; it is
        // assigned before the first message is sent.
        EventListenerComponent? leaver = null;
        Listen(message =>
        {
            calls.Add($"first:{message.GetValue<int>()}");
            EventMessegeMgr.Get.UnregisterListenerComponent(leaver!);
            Listen(later => calls.Add($"late:{later.GetValue<int>()}"));
        });
        leaver = Listen(_ => calls.Add("leaver"));

        EventMessegeMgr.SendMsg("event", 1);
        EventMessegeMgr.SendMsg("event");

        // In the first dispatch leaver is removed before its turn, and the late listener joins too
        // late to be called. The second dispatch reaches that late listener but not the one added
        // during it. A message sent without a value reads as 0.
        Assert.Equal(["first:1", "first:0", "late:0"], calls);
    }

    [Fact]
    public void Popups_stack_pass_the_focus_and_take_the_back_key_one_at_a_time()
    {
        var a = Show("A");
        Show("B");
        Assert.Same(a, Show("A"));
        // A is initialised once: showing it again repeats only show and in, on the same instance.
        Assert.Equal("A.init A.show A.in B.init B.show B.in A.out A.show A.in", string.Join(' ', calls));

        UIMgr.Get.BackEventEnable = false;
        host.Back();
        // B is still the current popup although A was shown again after it, and the disabled back
        // key has closed nothing.
        Assert.Equal("B", Popups.CurrentUI!.Owner.Name);

        UIMgr.Get.BackEventEnable = true;
        host.Back();
        // A single press closes B alone and leaves A open.
        Assert.Equal([a], Popups.Open);
        Assert.Null(Popups.ShowUI("Missing"));
    }

    [Fact]
    public void A_closed_popup_is_used_again_in_the_next_scene_and_an_open_one_is_forgotten()
    {
        var parked = Show("A");
        parked.Close();
        var open = Show("B");

        Scenes.Load("TwoProbes");
        host.Step();

        Assert.Null(Popups.CurrentUI);
        // The closed popup outlives the scene and is handed out again, while B, open during the
        // load, has to be made anew.
        Assert.Same(parked, Show("A"));
        Assert.True(parked.Owner.IsActive);
        Assert.NotSame(open, Show("B"));
    }

    [Fact]
    public void A_singleton_component_survives_scenes_and_is_not_made_again_while_the_app_quits()
    {
        var pool = UIPoll.Get;
        Scenes.Load("TwoProbes");
        host.Step();
        Assert.Same(pool, UIPoll.Get);

        var witness = new SceneObject("witness").Add(new QuitWitness());
        host.World.Dispose();
        // The world is disposed inside the test so that the witness's OnDestroy runs before this
        // check.
        Assert.False(witness.SawSingleton);
    }

    [Fact]
    public void A_singleton_component_is_the_placed_one_or_one_made_on_an_object_named_after_its_type()
    {
        var placed = new SceneObject("Screens").Add(new UIPoll());
        Assert.Same(placed, UIPoll.Get);

        // Destroys the placed component's object, so that the next access finds none and has to
        // make one.
        placed.Owner.Destroy();
        host.Step();
        var made = UIPoll.Get;

        Assert.Equal("Oltar.UIPoll", made.Owner.Name);
        Assert.Equal([made], Scenes.FindAll<UIPoll>());
        Assert.Same(AppMgr.Get, AppMgr.Get);
    }

    [Fact]
    public void Killing_everything_runs_no_hooks_while_killing_one_does()
    {
        var template = Templates.Define("Tests/Crumb", t => t.Add(new Crumb(calls))).Require<Crumb>();
        var (first, second) = (ContentUtill.Emit(template), ContentUtill.Emit(template));
        Assert.Equal([first, second], ILiveContentUtill.GetAll<Crumb>(template: template));
        Assert.True(first.EqualContent(second) && first.EqualContent(template));

        first.Kill();
        ILiveContentUtill.KillEverything();
        host.Step();

        // Two copies were made but only one kill is logged: it comes from first.Kill(), as
        // KillEverything removes second without calling OnKill.
        Assert.Equal(["initialize", "initialize", "kill"], calls);
        Assert.False(second.IsAlive());
        Assert.Empty(ILiveContentUtill.all);
    }

    [Fact]
    public void The_first_look_up_loads_the_list_a_later_one_adds_a_name_and_plain_chips_come_from_their_pool()
    {
        var chip = Templates.Define(ContentUtill.Folder + "SimpleChip", t => t.Add(new Crumb(calls)));
        var slot = Templates.Define(ContentUtill.Folder + "Slot", t => t.Add(new Crumb(calls)));
        var extra = Templates.Define(ContentUtill.Folder + "Extra", t => t.Add(new Crumb(calls)));
        // Asking by type alone does not load the list, so nothing is found yet; the look-up by
        // name below is what loads it.
        Assert.Null(ContentUtill.GetPrefab<Crumb>());
        Assert.False(ContentUtill.IsLoad);

        Assert.Same(extra, ContentUtill.GetPrefab("Extra"));
        Assert.True(ContentUtill.IsLoad);
        Assert.Equal([chip, slot, extra], ContentUtill.GetPrefabList<Crumb>().Select(found => found.Owner));
        Assert.Throws<KeyNotFoundException>(() => ContentUtill.GetPrefab("Nothing"));

        Pools.Create(ContentUtill.Folder + "SimpleChip", 1);
        var (first, second) = (ContentUtill.Emit<Crumb>("SimpleChip"), ContentUtill.Emit<Crumb>("SimpleChip"));
        Assert.NotSame(first, second);
        Assert.All([first, second], copy => Assert.Equal(("SimpleChip", chip), (copy.Owner.Name, copy.original)));
        Assert.Equal([first, second], ILiveContentUtill.all);

        first.Kill();
        host.Step();
        // Killing a pooled chip does not destroy it. It stays alive in its pool, and the next Emit
        // returns the same instance.
        Assert.True(first.IsAlive());
        Assert.Same(first, ContentUtill.Emit<Crumb>("SimpleChip"));
    }

    [Fact]
    public void The_kit_s_manager_emits_only_its_own_templates_and_their_copies()
    {
        // Without a manager in the scene Emit returns null; once there is one, an unknown name
        // throws.
        Assert.Null(Kit.Content.Emit("Button"));
        var button = Templates.Define("Tests/Button", t => t.Add(new Kit.ILiveContent()));
        // The entry without a template is there to show that look-ups get past it.
        new SceneObject("Core").Add(new Kit.Content { cItems = [new(button), new(null)] });

        var copy = Kit.Content.Emit("Button")!;
        var again = Kit.Content.Emit(copy)!;
        // A copy of a copy still has the template, not the first copy, as its original.
        Assert.Equal(("Button", button, button), (again.Owner.Name, copy.original, again.original));
        Assert.Equal([copy, again], Kit.ILiveContent.all);
        Assert.Null(Kit.Content.GetItem("Nothing"));
        var wrongName = Assert.Throws<KeyNotFoundException>(() => Kit.Content.Emit("Nothing"));
        Assert.StartsWith("This is a wrong name.", wrongName.Message);
        // The stranger has the right name but is neither a template of the manager nor a copy of
        // one, so a reference is judged by identity.
        var stranger = new SceneObject("Button").Add(new Kit.ILiveContent());
        Assert.StartsWith("This is a wrong reference.", Assert.Throws<ArgumentException>(() => Kit.Content.Emit(stranger)).Message);
    }

    [Fact]
    public void A_tag_finds_its_objects_active_or_not_until_they_are_destroyed()
    {
        var hidden = new SceneObject("counter");
        hidden.SetActive(false);
        hidden.Add(new ObjectTag { tag = "MovesCounter" });
        var shown = new SceneObject("deep").Add(new ObjectTag { tag = "MovesCounter" }).Owner;

        // Clearing the returned list must not touch the register behind it; the next look-up still
        // finds both objects.
        ObjectTag.Get("MovesCounter").Clear();
        Assert.Equal([hidden, shown], ObjectTag.Get("MovesCounter"));
        Assert.Same(hidden, ObjectTag.GetFirst("MovesCounter"));
        Assert.Equal((null, null), (ObjectTag.GetFirst("BottomDeep"), ObjectTag.GetRandom<ObjectTag>("BottomDeep")));

        hidden.Destroy();
        host.Step();
        Assert.Equal([shown], ObjectTag.Get("MovesCounter"));
    }

    [Fact]
    public void Texts_for_labels_and_debugging_have_their_forms()
    {
        // Each channel is scaled to 255 and cut to a whole number: 0.5 gives 127.5, hence 7F.
        Assert.Equal("<color=#FF7F00>hot</color>", StringUtil.SetTextColor("hot", new Color(1, 0.5f, 0)));
        Assert.Equal("{[1], [2]}, {[3]}", StringUtil.PrintObject(new int[][] { [1, 2], [3] }));
        Assert.Matches(@"^Ver \d+\.\d+\.\d+\(\d+\)$", Util.GetVersionUIText());
        Assert.Equal(@"Core\Panel\Root", Util.GetHierarchy(new SceneObject("Core").Child("Panel").Child("Root")));
        // Group and decimal marks follow the current culture, so it is fixed here: German writes
        // points between thousands and a comma before decimals.
        using (new CultureScope("de-DE"))
        {
            Assert.Equal(("1.234.567", "1.234,50", 7), (StringUtil.ToComma(1234567), StringUtil.ToComma(1234.5f), StringUtil.ToInt("", 7)));
        }
    }

    /// <summary>
    /// Puts the handler and the listener component on one new object and returns the component,
    /// which is what unregistering needs.
    /// </summary>
    private static EventListenerComponent Listen(Action<EventMessege> handler) =>
        new SceneObject("listener").Add(new Ear(handler)).Owner.Add(new EventListenerComponent());

    /// <summary>
    /// Defines the popup's template only when none has that name yet, so that showing a popup again
    /// works with the template already there.
    /// </summary>
    private UIPopup Show(string name)
    {
        _ = Templates.Find($"Prefabs/UI/{name}") ?? Templates.Define($"Prefabs/UI/{name}", t => t.Add(new Note(calls)));
        return Popups.ShowUI(name)!;
    }

    private sealed class Ear(Action<EventMessege> handler) : Component, IEventListener
    {
        public void EventListener(EventMessege message) => handler(message);
    }

    private sealed class Note(List<string> calls) : UIPopup
    {
        public override void Init() => calls.Add($"{Owner.Name}.init");

        public override void Show(UIParametar[] args) => calls.Add($"{Owner.Name}.show");

        public override void FocusIn() => calls.Add($"{Owner.Name}.in");

        public override void FocusOut() => calls.Add($"{Owner.Name}.out");
    }

    private sealed class Crumb(List<string> calls) : ILiveContentUtill
    {
        public override void Initialize() => calls.Add("initialize");

        public override void OnKill() => calls.Add("kill");
    }

    private sealed class QuitWitness : Component
    {
        /// <summary>
        /// Starts as true, so that a false value proves that OnDestroy ran and found no singleton.
        /// </summary>
        public bool SawSingleton { get; private set; } = true;

        protected override void OnDestroy() => SawSingleton = UIPoll.GetUnlessClosing is not null;
    }
}
