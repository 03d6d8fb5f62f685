namespace Skarrow.Game.Content.Scenes;

static class CityScene
{
    public static void Build(Node root)
    {
    }
}
