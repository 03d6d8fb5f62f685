namespace Skarrow.Game.Content.Scenes;

static class StuntScene
{
    public static void Build(Node root)
    {
    }
}
