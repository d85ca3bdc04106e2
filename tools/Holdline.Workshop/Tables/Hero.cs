namespace Holdline.Workshop.Tables;

/// <summary>The heroes by name. Their rows are written by hand; the last two digits of an id also number the hero's shard.</summary>
enum Hero
{
    Rook = 40001, Poppy, Wren,
    Zip = 40011, Honey, Gale, Fizz,
    Bruno = 40021, Volta, Dynah, Bramble, Saffron, Anvil,
    Tempo = 40031, Orbit, Patch, Robin, Whisper, Finale, Sorbet,
}
