namespace Skarrow.Game.Content.Scenes;

static class MenuScene
{
    public static void Build(Node root)
    {
        MenuServices.Build(root);
    }
}
