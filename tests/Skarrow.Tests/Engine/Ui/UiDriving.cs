using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;

namespace Skarrow.Tests.Engine.Ui;

/// <summary>A screen, a mouse and a keyboard for a bare app.</summary>
public static class UiDriving
{
    extension(TestApp test)
    {
        public Canvas Show(params Widget[] widgets)
        {
            var canvas = test.Add(new Canvas().Holding(widgets));
            test.Frame();
            return canvas;
        }

        public void Tap(Key key)
        {
            test.App.Input.Press(key);
            test.App.Input.Release(key);
            test.Run(0.06f);
        }

        public void Click(Widget widget) => test.Drag(widget.ScreenRect.Center, Vector2.Zero);

        public void Drag(Vector2 from, Vector2 by)
        {
            // As a person waits for a sheet to finish opening before pressing in it.
            while (test.App.Ui.IsSettling)
                test.Frame();
            test.App.Input.MovePointer(from);
            test.App.Input.Press(Key.Pointer);
            test.App.Input.MovePointer(from + by);
            test.Run(0.3f);
            test.App.Input.Release(Key.Pointer);
            test.Frame();
        }
    }
}
