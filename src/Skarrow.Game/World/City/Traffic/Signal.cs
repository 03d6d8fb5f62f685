/*
 * The light a street's traffic sees; its numeric value picks the lamp.
 */
namespace Skarrow.Game.World.City.Traffic;

public enum Signal { Red, Yellow, Green }
