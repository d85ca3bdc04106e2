namespace Holdline.Screens;

/// <summary>One of the five places on the battle line, and the card of whoever stands there.</summary>
public sealed class WarriorOnBattleSlot : Widget
{
    const float CardWidth = 188;

    public WarriorOnBattleSlot(Action onTap, Action<WarriorOwnSlot> onDrop)
    {
        Size = WarriorOwnSlot.SizeFor(CardWidth);
        Add(Kit.Stack(Kit.Icon("UI/tab_heroes", 110).Also(ghost => (ghost.Grey, ghost.Opacity) = (true, 0.25f)))
            .Sized(CardWidth - 8, CardWidth * 4 / 3 - 8).Pinned(Anchor.Top, 0, -4).On(Theme.Inset));
        ownSlot = Add(new WarriorOwnSlot(CardWidth) { nIndex = 0, OnTap = onTap, OnDrop = onDrop });
    }

    public WarriorOwnSlot ownSlot { get; }

    public void SetWarriorData(WarriorData? data)
    {
        ownSlot.SetItemData(data == null ? null : new WarriorOwnData(data));
        ownSlot.Dirty(true);
        ownSlot.Active = data != null;
    }
}
