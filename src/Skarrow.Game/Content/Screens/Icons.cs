/*
 * Names the glyphs so that screens need not repeat raw code points. The values lie in a
 * private-use plane of Unicode, where the font alone decides what is drawn, so another font needs
 * this table checked against it. They are also above 0xFFFF, so in a C# string each takes two
 * chars: 0xF0004 becomes DB80 DC04. Being IconSprites, they can be told from pictures, and Kit
 * tints them where it leaves a picture's colours alone.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Content.Screens;

/// <summary>The glyphs of the icon font that the screens use, by their code points.</summary>
public static class Icons
{
    /// <summary>
    /// The list is kept in order of name, not of code point.
    /// </summary>
    public static readonly IconSprite Account = new(0xF0004);
    public static readonly IconSprite Banned = new(0xF12DF);
    public static readonly IconSprite Bike = new(0xF037C);
    public static readonly IconSprite Bolt = new(0xF140B);
    public static readonly IconSprite Brake = new(0xF0C48);
    public static readonly IconSprite Calendar = new(0xF09D3);
    public static readonly IconSprite Camera = new(0xF15D9);
    public static readonly IconSprite Cart = new(0xF0110);
    public static readonly IconSprite Check = new(0xF012C);
    /// <summary>
    /// Kit.Chooser shows this on its closed face.
    /// </summary>
    public static readonly IconSprite ChevronDown = new(0xF0140);
    public static readonly IconSprite ChevronLeft = new(0xF0141);
    public static readonly IconSprite ChevronRight = new(0xF0142);
    public static readonly IconSprite ChevronUp = new(0xF0143);
    public static readonly IconSprite City = new(0xF0A36);
    /// <summary>
    /// Used by Kit.CloseButton and by the full-screen ad, both of which also answer to Escape.
    /// </summary>
    public static readonly IconSprite Close = new(0xF0156);
    public static readonly IconSprite Cog = new(0xF0493);
    public static readonly IconSprite Copy = new(0xF018F);
    public static readonly IconSprite Crown = new(0xF01A5);
    public static readonly IconSprite Download = new(0xF01DA);
    public static readonly IconSprite Engine = new(0xF01FA);
    public static readonly IconSprite Eye = new(0xF0208);
    public static readonly IconSprite Fire = new(0xF0238);
    public static readonly IconSprite Flag = new(0xF023C);
    public static readonly IconSprite Garage = new(0xF12D3);
    public static readonly IconSprite Gift = new(0xF0E44);
    public static readonly IconSprite Globe = new(0xF01E7);
    /// <summary>
    /// The emblem of a rating dialog, whose buttons use Star instead.
    /// </summary>
    public static readonly IconSprite Heart = new(0xF02D1);
    public static readonly IconSprite Helmet = new(0xF0D93);
    public static readonly IconSprite Home = new(0xF02DC);
    /// <summary>
    /// The emblem of a dialog that is neither a purchase nor a rating.
    /// </summary>
    public static readonly IconSprite Info = new(0xF064E);
    public static readonly IconSprite Link = new(0xF0339);
    public static readonly IconSprite Lock = new(0xF033E);
    public static readonly IconSprite Magnify = new(0xF034B);
    public static readonly IconSprite Menu = new(0xF035C);
    public static readonly IconSprite Minus = new(0xF0374);
    public static readonly IconSprite Offer = new(0xF046F);
    public static readonly IconSprite Offline = new(0xF05AA);
    public static readonly IconSprite Pin = new(0xF034E);
    public static readonly IconSprite Play = new(0xF040A);
    public static readonly IconSprite Plus = new(0xF0415);
    public static readonly IconSprite Refresh = new(0xF0450);
    public static readonly IconSprite Riders = new(0xF0849);
    public static readonly IconSprite Road = new(0xF0462);
    /// <summary>
    /// Marks both the administrator's tab and the title of the log it opens.
    /// </summary>
    public static readonly IconSprite Shield = new(0xF0565);
    public static readonly IconSprite Social = new(0xF0513);
    public static readonly IconSprite Speed = new(0xF04C5);
    public static readonly IconSprite Stadium = new(0xF0720);
    /// <summary>
    /// A font glyph, unlike the Shape.Star outlines from which coins and flags are drawn.
    /// </summary>
    public static readonly IconSprite Star = new(0xF04CE);
    public static readonly IconSprite Steering = new(0xF04D4);
    public static readonly IconSprite Store = new(0xF07C7);
    public static readonly IconSprite Tasks = new(0xF014E);
    public static readonly IconSprite Ticket = new(0xF0518);
    public static readonly IconSprite Timer = new(0xF051B);
    public static readonly IconSprite Trophy = new(0xF0538);
    public static readonly IconSprite Video = new(0xF1705);
    public static readonly IconSprite Volume = new(0xF057E);
    public static readonly IconSprite Warning = new(0xF0026);
    public static readonly IconSprite Wheel = new(0xF0EA4);
    public static readonly IconSprite Wrench = new(0xF05B7);
}
