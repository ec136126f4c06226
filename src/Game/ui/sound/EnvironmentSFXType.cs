namespace Varnholt;

/// <summary>The sounds that come from a place in the mall. A value is the index of its clip.</summary>
public enum EnvironmentSFXType
{
    lesson1,
    lesson2,
    lesson3,
    lesson4,
    lesson5,
    lesson6,
    lesson7,
    lesson8,
    lesson9,
    lesson10,
    lesson11,
    lesson12,
    lesson13,
    parking,
    helicopter,
    vipcar,
    gate1,
    gate2,
    supplier,
    environment,
    addmoney,
    ship,
}
