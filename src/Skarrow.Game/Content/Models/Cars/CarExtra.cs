/*
 * Names the extra shape CarMeshes adds; None, being zero, is the default.
 */
namespace Skarrow.Game.Content.Models.Cars;

public enum CarExtra { None, Wing, RoofRails, Panels, LoadBed, TaxiSign }
