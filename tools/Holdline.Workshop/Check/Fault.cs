namespace Holdline.Workshop.Check;

/// <summary>A cell of a file. Rows count from 1 as a spreadsheet or an editor shows them; row 0 is the file as a whole.</summary>
readonly record struct Place(string File, int Row, string Column);

/// <summary>Something wrong with the content.</summary>
sealed record Fault(Place Place, string Message)
{
    public override string ToString() => $"{Place.File}:{Place.Row}: {Place.Column}: {Message}";
}
