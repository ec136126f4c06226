/// <summary>One of the outside scenery's variants and the cities, from 0, that it is shown in.</summary>
public readonly record struct OutsideUnit(int[] show_city_indexs);
