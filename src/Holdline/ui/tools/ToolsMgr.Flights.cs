namespace Holdline.UI;

// Rewards that fly from a point of the canvas to a widget. For a place in the battlefield, take the camera's ToScreen.
public static partial class ToolsMgr
{
    public static void ItemFly(Vector3 srcPos, Node target, Node parent, Sprite? texture, double dbCount) =>
        Flight(eFlyItemType.Main, srcPos, parent).ParticleFly(target, texture, dbCount, 0.2f);

    public static void ItemFly_Car_Gold(Vector3 srcPos, Node target, Node parent, int nCount)
    {
        var flight = Flight(eFlyItemType.Car_Gold, srcPos, parent);
        flight.LocalPosition += new Vector3(0, 5, -1);
        flight.ParticleFly_Car_Gold(target, nCount, 0.5f);
    }

    public static void ItemFly_Car_Box(Vector3 srcPos, Node target, Node parent)
    {
        var flight = Flight(eFlyItemType.Car_Box, srcPos, parent);
        flight.LocalPosition = flight.LocalPosition with { Z = 0 };
        flight.ParticleFly_Car_Box(target, 0.6f);
    }

    static FlyItems Flight(eFlyItemType type, Vector3 srcPos, Node parent) =>
        parent.Add(new FlyItems(type)).Also(flight => flight.Position = srcPos);
}
