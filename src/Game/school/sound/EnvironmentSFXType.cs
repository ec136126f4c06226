namespace School;

/// <summary>The sounds that come from a place in the school. A value is the index of its clip.</summary>
public enum EnvironmentSFXType
{
    coin_classroom,
    enviroment_classroom,
    enviroment_dragon,
    enviroment_train,
}
