namespace Varnholt.Playtest;

/// <summary>A walk through the school's screens or models, which the tour verb takes with the school's option.</summary>
abstract class SchoolTour : Tour;
