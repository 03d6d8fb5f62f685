/*
 * Each phase is its own bit: Step | LateFrame is 5.
 */
namespace Skarrow.Engine.Scenes;

[Flags]
enum Phases
{
    None = 0,
    Step = 1,
    Frame = 2,
    LateFrame = 4,
}
