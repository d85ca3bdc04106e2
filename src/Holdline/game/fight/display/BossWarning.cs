/*
 * Announce shows the panel locked, dresses it for an elite or a boss, slides the band in and
 * starts two timers: one unlocks the tap, the other calls close. Both ways out end in the close
 * callback, and it is the owner's part to hide the panel there. OnDisable then drops the timer
 * that is still waiting.
 */
namespace Holdline.Game;

/// <summary>The alarm before an elite or a boss. It asks to be closed after three seconds, or on a tap after two.</summary>
public sealed class BossWarning : Button
{
    readonly AlarmGlow glow = new();
    readonly ModelView model = new ModelView(760).Pinned(Anchor.Centre, 0, 390);
    readonly Label txtWho = Kit.Headline(null, 112).Wide(1000);
    readonly Widget band;

    readonly Action close;

    // Only a tap clicks; the warning that runs out closes in silence.
    public BossWarning(Action close) : base(() =>
    {
        Clicks.Close();
        close();
    })
    {
        this.close = close;
        band = Kit.Column(new HazardTape(1), Kit.Text("str_fighting_warning", 46).Tinted(Theme.Highlight), txtWho, new HazardTape(-1))
            .Spaced(10).Wide(1240).Pinned(Anchor.Centre, 0, 20).Turned(roll: 4);
        this.Named("Warning").Covering().With(glow, model, band);
    }

    public void Announce(bool isBoss, MonsterBaseConfigData? kind)
    {
        (Active, Interactable) = (true, false);
        GameSoundMgr.Instance.PlaySound(isBoss ? "sound_boss_start1" : "sound_boss_start2");
        txtWho.Key = isBoss ? "str_fighting_boss" : "str_fighting_elite";
        band.Background = isBoss ? new Plate(0xe8384a, 0x7d1230) : new Plate(0x9a5cf2, 0x3c2a92);
        glow.Colour = band.Background.Top;
        // Cleared first, so that without a kind the stage stays empty instead of keeping the
        // monster of the last warning.
        model.Clear();
        if (kind != null)
            model.ShowMonster(kind);
        band.At(-1300, band.LocalY).MoveX(0, 0.35f).Eased(Ease.OutBack);
        model.PopIn(0.4f, 0.25f);
        this.After(2, () => Interactable = true);
        this.After(3, close);
    }

    /// <summary>
    /// The button covers the whole screen, so the base's look for a held button is left out.
    /// </summary>
    protected override void ShowHeld(bool held) { }

    protected override void OnDisable()
    {
        base.OnDisable();
        // After a tap at 2.5 seconds the three-second job is still waiting; left alone, it would
        // call close a second time.
        this.CancelJobs();
    }

    /// <summary>Yellow and black stripes that crawl to one side.</summary>
    sealed class HazardTape : Widget
    {
        const float Pitch = 96;

        readonly float direction;

        public HazardTape(float direction) => (this.direction, FillsWidth, Height) = (direction, true, 46);

        protected override void Draw(DrawList list)
        {
            list.Box(Area, Theme.Ink);
            var (bottom, top) = (Area.Min.Y + 6, Area.Max.Y - 6);
            // The remainder takes the sign of the direction and stays within one Pitch. With
            // another Pitch taken off, the first stripe starts at or before the left edge
            // whichever way the tape crawls, so no gap opens there.
            for (var x = Area.Min.X + (float)(GameTime.RealNow * 140 * direction % Pitch) - Pitch; x < Area.Max.X; x += Pitch)
            {
                var (right, lean) = (x + Pitch / 2, Pitch * 0.3f);
                list.Shape(new(new(x, bottom), new(right, bottom), new(right + lean, top), new(x + lean, top)), new(Theme.Highlight));
            }
        }
    }
}
