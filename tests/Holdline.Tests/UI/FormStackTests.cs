/*
 * Drives the form manager through opening, covering and closing small test forms, and checks stack
 * order, hook calls, events, the looks of pop-ups, toasts and dialogs. The nested forms derive
 * from Spy, which writes its hooks as "type.hook" into the list behind Calls, so that a test can
 * compare a run of calls as text; Looks and TitleShowsAbove read the state of a pop-up's window
 * instead. Animated changes need Run to let time pass, so an assertion with no Run before it
 * demands that the change is in place when the call returns.
 */
namespace Holdline.Tests;

public class FormStackTests : UITest
{
    static FormMgr Forms => FormMgr.Instance;

    /// <summary>
    /// The spies and the tests reach the same list through the current world. Tests that compare it
    /// whole need it to start empty.
    /// </summary>
    static List<string> Calls => World.Current.Shared<List<string>>();

    [Fact]
    public void A_full_screen_hides_the_one_beneath_and_a_pop_up_does_not()
    {
        Forms.pushForm<Camp>();
        Forms.pushForm<Field>();
        Forms.pushPopForm<Note>().CloseSelf();
        Forms.PopForm();

        // Camp closes before Field shows, and shows and resets again once Field is popped. No
        // Field.Close stands before Note.Show, as a pop-up leaves the screen beneath it open.
        Assert.Equal(
            "Camp.Show Camp.Reset Camp.Close Field.Show Field.Reset Note.Show Note.Reset Note.Close Field.Close Camp.Show Camp.Reset",
            string.Join(' ', Calls));
    }

    [Fact]
    public void Opening_a_stacked_screen_closes_all_above_it_and_takes_the_new_arguments()
    {
        var camp = Forms.pushForm<Camp>(1);
        Forms.pushForm<Field>();
        Forms.pushPopForm<Note>();

        Assert.Same(camp, Forms.pushForm<Camp>(2));
        // Field and Note are gone from the stack, not merely hidden, and the argument 1 has given
        // way to 2.
        Assert.Equal([camp], Forms.Stack);
        Assert.Equal([2], camp.param);
    }

    [Fact]
    public void The_top_is_matched_by_containment_and_a_lookup_exactly()
    {
        Forms.pushPopForm<NoteLong>();

        // NoteLong does not derive from Note; only its type name contains "Note". That is enough
        // for the check of the top, but the lookup finds nothing.
        Assert.True(Forms.IsTopFormInStackByName<Note>());
        Assert.Null(Forms.GetFormFromStack<Note>());
    }

    [Fact]
    public void An_event_reaches_the_oldest_form_first_and_one_that_a_handler_opens()
    {
        var camp = Forms.pushForm<Camp>();
        // A child form needs both steps: a place in the tree under its parent and an entry in the
        // parent's child list.
        camp.mListChildForm.Add(camp.Add(new NoteLong()));
        camp.OnGold = () => Forms.pushPopForm<Note>();
        Forms.pushForm<Field>();

        Forms.SendUIEvent(GameEvent.UPDATE_MAIN_GOLD);

        // Camp hears the event although Field covers it, and its child comes right after it. Note
        // opens during Camp's handler, yet gets its turn last, after Field, so the dispatch must
        // cope with a stack that grows under it.
        Assert.Equal(["Camp.Gold", "NoteLong.Gold", "Field.Gold", "Note.Gold"], Calls.Where(call => call.EndsWith("Gold")));
    }

    [Fact]
    public void A_pop_up_closes_once_however_often_it_is_tapped_beside_and_survives_being_reopened_on_its_way_out()
    {
        var note = Forms.pushPopForm<Note>();
        Look();
        Tap(new(0, -800));
        Tap(new(0, -800));
        Run(0.3f);
        Assert.Single(Calls, "Note.Close");

        // The second push comes while the first close is still under way. That close must be
        // called off, or it would take the reopened form away within the half second.
        Forms.pushPopForm<Note>().OnClickClose();
        Forms.pushPopForm<Note>();
        Run(0.5f);
        Assert.Same(note, Forms.GetTopForm());
    }

    [Fact]
    public void A_pop_up_under_another_steps_back_with_its_title_above_that_ones_but_without_close_and_buttons_until_it_leaves_however_it_leaves()
    {
        var camp = Forms.pushForm<Camp>();
        var note = Forms.pushPopForm<Note>();
        var letter = Forms.pushPopForm<Letter>();
        Run(0.3f);
        Assert.True(note.IsShow() && camp.IsShow());
        // Both forms stay shown, but only one dimmer may darken the page: Note's falls to 0 while
        // Letter's has the full alpha.
        var (scale, buttons, dimmer) = Looks(note);
        Assert.InRange(scale, 0.85f, 0.99f);
        Assert.Equal((0, 0), (buttons, dimmer));
        Assert.Equal(Form.DimmerAlpha, letter.Colour.A, 3);
        Assert.True(TitleShowsAbove(note, letter));

        // This way out is animated, so the looks are read after half a second. The CloseSelf
        // further down gets no such wait, and Note must be whole again at once.
        Forms.GetTopForm()!.OnClickClose();
        Run(0.5f);
        Assert.Equal((1, 1, Form.DimmerAlpha, 0), (Looks(note).Scale, Looks(note).Buttons, Looks(note).Dimmer, note.goPanelBg!.LocalPosition.Y));

        Forms.pushPopForm<Letter>();
        Run(0.3f);
        Forms.GetTopForm()!.CloseSelf();
        Assert.Equal((1, 1, Form.DimmerAlpha, 0), (Looks(note).Scale, Looks(note).Buttons, Looks(note).Dimmer, note.goPanelBg!.LocalPosition.Y));
    }

    [Fact]
    public void A_pop_up_under_one_too_tall_to_leave_room_above_it_lets_its_title_go_with_its_buttons()
    {
        var note = Forms.pushPopForm<Note>();
        Forms.pushPopForm<Scroll>();
        Run(0.3f);
        // Scroll's content alone is 1700 high. With no room for Note's title above such a window,
        // the title fades to 0 too.
        Assert.Equal((0, 0), (Looks(note).Buttons, ((Window)note.goPanelBg!).Title.Opacity));
    }

    [Fact]
    public void A_page_beneath_a_pop_up_hides_only_the_buttons_that_stick_out_from_under_it_while_it_is_open()
    {
        var yard = Forms.pushForm<Yard>();
        Forms.pushPopForm<Letter>();
        Run(0.3f);
        // Across is 1040 wide and centred, so its ends show on both sides of Letter's window and
        // it is hidden. Corner lies clear of the window and stays.
        Assert.Equal((0, 1), (yard.Across.Opacity, yard.Corner.Opacity));

        Forms.GetTopForm()!.OnClickClose();
        Run(0.5f);
        Assert.Equal((1, 1), (yard.Across.Opacity, yard.Corner.Opacity));

        // Presentation has no window, so Across stays visible, although it is 40 wider than the
        // 1000 wide glow over it.
        Forms.pushPopForm<Presentation>();
        Run(0.3f);
        Assert.Equal((1, 1), (yard.Across.Opacity, yard.Corner.Opacity));
    }

    [Fact]
    public void A_pop_up_that_leaves_from_under_another_comes_back_whole_the_next_time_even_without_an_animation()
    {
        var banner = Forms.pushPopForm<Banner>();
        Forms.pushPopForm<Letter>();
        Run(0.3f);
        // Banner leaves while it is still stepped back. Its scale, buttons and dimmer must be
        // reset by the next opening, since it has no opening animation that would bring them back.
        banner.CloseSelf();
        Forms.GetTopForm()!.CloseSelf();

        Forms.pushPopForm<Banner>();
        Assert.Equal((1, 1, Form.DimmerAlpha), Looks(banner));
    }

    [Fact]
    public void A_pop_up_inside_a_form_dims_once_and_its_window_steps_back_at_once_even_while_opening_until_a_tap_beside_closes_it()
    {
        var form = Forms.pushPopForm<Guide>();
        form.Help.Active = true;
        // No frame has run since Help became active, so the buttons and the dimmers must switch in
        // the setter itself; the scale is read only after Look.
        Assert.Equal((0, 0, Form.DimmerAlpha), (Looks(form).Buttons, Looks(form).Dimmer, form.Help.Colour.A));
        Look();
        Assert.InRange(Looks(form).Scale, 0.85f, 0.99f);
        Assert.True(TitleShowsAbove(form, form.Help.AllBelow<Window>().Single()));
        Tap(new(0, -900));
        Assert.Equal((false, (1, 1, Form.DimmerAlpha)), (form.Help.Active, Looks(form)));
    }

    [Fact]
    public void A_toast_of_a_tap_rises_on_over_the_screen_that_the_next_tap_opens()
    {
        var refuse = Canvas.Current.Add(Kit.MainButton("str_ok", () => ToolsMgr.ShowTips("not yet")).At(-300, -700));
        var open = Canvas.Current.Add(Kit.MainButton("str_ok", () => Forms.pushPopForm<Note>()).At(300, -700));
        Run(0.5f);

        // The second tap comes 0.3 seconds later, well within the toast's one and a half seconds.
        Tap(refuse.Bounds.Centre);
        Run(0.3f);
        Tap(open.Bounds.Centre);
        Run();

        Assert.Equal(["not yet"], Toasts.Showing());
    }

    [Fact]
    public void Five_toasts_show_above_later_screens_and_a_sixth_is_dropped()
    {
        for (var toast = 1; toast <= 6; toast++)
            ToolsMgr.ShowTips($"toast {toast}");
        Forms.pushForm<Camp>();
        // The overlay must still be the last child of the canvas after Camp is pushed, which keeps
        // toasts above later screens.
        var overlay = Assert.IsType<FormTipMsg>(Canvas.Current.Children[^1]);
        SortedSet<string> seen = [];

        for (var frame = 0; frame < 300; frame++, Run())
            seen.UnionWith(overlay.AllBelow<Label>().Select(label => label.Text).Where(text => text != ""));

        // The set gathers texts over the whole run, so a sixth toast that was merely queued would
        // turn up here as well.
        Assert.Equal(["toast 1", "toast 2", "toast 3", "toast 4", "toast 5"], seen);
        Assert.False(overlay.IsShow());
    }

    [Theory]
    [InlineData("Not yet")]
    [InlineData("A toast that explains something at length, and then goes on to say a good deal more about it")]
    public void A_toast_short_or_long_rises_and_fades_in_one_and_a_half_seconds(string words)
    {
        ToolsMgr.ShowTips(words);
        // 1.4 seconds is just short of the toast's life, and the 0.2 after it makes 1.6, just past
        // it.
        Run(1.4f);
        Assert.Equal([words], Toasts.Showing());
        Run(0.2f);
        Assert.Empty(Toasts.Showing());
    }

    [Fact]
    public void The_dialog_is_gone_before_its_answer_runs()
    {
        // Starts at -1 so that a callback that did not run cannot pass for an empty stack.
        var openForms = -1;
        ToolsMgr.ShowDialog("Sure?", null, () => openForms = Forms.Stack.Count);
        Look();

        Tap(Forms.GetTopForm()!.AllBelow<GlossButton>()[^1].Bounds.Centre);

        Assert.Equal(0, openForms);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialog_puts_the_answer_that_calls_it_off_on_the_left_in_red_and_the_one_that_goes_ahead_on_the_right_in_gold(
        bool cancelFirst)
    {
        var chosen = "";
        var (cancel, ok) = (Loc.Get("str_cancel"), Loc.Get("str_ok"));
        if (cancelFirst)
            ToolsMgr.ShowDialog("Sure?", () => chosen = "cancel", () => chosen = "ok");
        else
            ToolsMgr.ShowDialog("Give up?", ok, cancel, () => chosen = "ok", () => chosen = "cancel");
        Look();

        Assert.Equal([(cancel, Tone.Red), (ok, Tone.Gold)], Answers());
        Tap(Forms.GetTopForm()!.AllBelow<GlossButton>()[^1].Bounds.Centre);
        Assert.Equal("ok", chosen);

        // Two ways ahead keep their order and read as two ways ahead.
        ToolsMgr.ShowDialog("Which?", "This", "That");
        Assert.Equal([("This", Tone.Blue), ("That", Tone.Gold)], Answers());

        static IEnumerable<(string, Tone)> Answers() =>
            Forms.GetTopForm()!.AllBelow<GlossButton>().Select(button => (button.Caption.Text, button.Tone));
    }

    /// <summary>How far a pop-up's window has stepped back, how much of its close button and buttons shows, and its dimmer.</summary>
    static (float Scale, float Buttons, float Dimmer) Looks(Form form)
    {
        var window = Assert.IsType<Window>(form.goPanelBg);
        // Taking the highest opacity means that 0 proves all the window's buttons hidden, while 1
        // proves only that one shows in full. Max throws when the window has no button.
        return (window.LocalScale.X, window.AllBelow<GlossButton>().Max(button => button.Opacity), form.Colour.A);
    }

    /// <summary>Whether the title of a window that stands back shows in full, wholly above the window over it and that one's title.</summary>
    static bool TitleShowsAbove(Form beneath, Widget cover)
    {
        var title = ((Window)beneath.goPanelBg!).Title;
        // The cover is either a window itself, as in an inner pop-up, or a form whose window is
        // its panel.
        var window = cover as Window ?? (Window)((Form)cover).goPanelBg!;
        // Y grows upwards, so the title's lower edge must clear the higher of the two upper edges.
        return title.Opacity == 1 && title.Bounds.Min.Y > Math.Max(window.Bounds.Max.Y, window.Title.Bounds.Max.Y);
    }

    abstract class Spy : Form
    {
        public Action? OnGold { get; set; }

        public override void OnShow() => Record("Show");

        public override void OnReset() => Record("Reset");

        public override void OnClose() => Record("Close");

        /// <summary>
        /// The plain forms have no window, so Looks works only on spies that build one.
        /// </summary>
        protected override Widget Build() => Kit.Stack();

        protected override void OnCreate() => Listen(GameEvent.UPDATE_MAIN_GOLD, () =>
        {
            // Recorded before the callback runs, so a form that the callback opens comes later in
            // the list.
            Record("Gold");
            OnGold?.Invoke();
        });

        /// <summary>
        /// Uses the concrete type's name, so renaming a nested form changes the texts that the
        /// tests expect.
        /// </summary>
        void Record(string hook) => Calls.Add($"{GetType().Name}.{hook}");
    }

    sealed class Camp : Spy;

    sealed class Field : Spy;

    sealed class NoteLong : Spy;

    sealed class Note : Spy
    {
        protected override Widget Build() => PopUp("str_ok", Kit.MainButton("str_ok", () => { }));
    }

    sealed class Guide : Spy
    {
        public Widget Help { get; private set; } = null!;

        protected override Widget Build() => Kit.Stack(
            PopUp("str_ok", Kit.MainButton("str_ok", () => { })),
            Help = new InnerPopUp(new Window("str_ok", null).Wide(600), () => Help.Active = false).Hidden()).Covering();
    }

    sealed class Banner : Spy
    {
        protected override Widget Build() => Floating(new Window("str_ok", OnClickClose), eFormOpenAnim.None);
    }

    sealed class Letter : Spy
    {
        protected override Widget Build() => PopUp("str_ok");
    }

    // A celebration without a window, whose glow spreads over the page.
    sealed class Presentation : Spy
    {
        protected override Widget Build() => Floating(Kit.Column(Kit.Title("str_ok").Wide(720), new Widget().Sized(1000, 1500)), eFormOpenAnim.None);
    }

    sealed class Yard : Spy
    {
        public GlossButton Across { get; private set; } = null!;

        public GlossButton Corner { get; private set; } = null!;

        protected override Widget Build() => Kit.Stack(
            Across = Kit.Button(Tone.Blue, "str_ok", () => { }).Wide(1040).Pinned(Anchor.Centre),
            Corner = Kit.Button(Tone.Blue, "str_ok", () => { }).Pinned(Anchor.BottomLeft, 20, 20)).Covering();
    }

    sealed class Scroll : Spy
    {
        protected override Widget Build() => PopUp("str_ok", new Widget().High(1700));
    }
}
