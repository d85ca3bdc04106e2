namespace Holdline.Screens;

/// <summary>One of the five places on the battle line, and the card of whoever stands there.</summary>
public sealed class WarriorOnBattleSlot : Widget
{
    const float CardWidth = 188;

    public WarriorOnBattleSlot(Action onTap, Action<WarriorOwnSlot> onDrop)
    {
        Size = WarriorOwnSlot.SizeFor(CardWidth);
        Add(WarriorOwnSlot.EmptySeat(CardWidth, Theme.Inset));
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
