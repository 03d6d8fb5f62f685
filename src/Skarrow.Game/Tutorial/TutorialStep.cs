/*
 * Names the tutorial's steps; TutorialSignpost stays hidden during the first.
 */
namespace Skarrow.Game.Tutorial;

public enum TutorialStep { Welcome, GasBrake, LeftRight, Movement, Done }
