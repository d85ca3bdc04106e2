namespace Holdline.Workshop.Playthrough;

/// <summary>One thing that a player sees to between battles. It does nothing while it is locked or has nothing to give.</summary>
interface IErrand
{
    void Run(Robot robot);
}
