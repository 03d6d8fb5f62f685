namespace Skarrow.Game.Content.Scenes;

static class HighwayScene
{
    public static void Build(Node root)
    {
    }
}
