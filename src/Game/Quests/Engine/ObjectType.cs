namespace Brindlemoor.Game.Quests;

/// <summary>The kinds of thing that conditions and locks name by number.</summary>
public enum ObjectType
{
    Product = 0,
    ProductPart = 1,
    Container = 10,
    Stack = 11,
    MovableTool = 20,
    BoxOfStuff = 30,
    WorkStand = 40,
    UniqueClickable = 50,
    DummyMovable = 60,
}
