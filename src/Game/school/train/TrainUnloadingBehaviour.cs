/// <summary>The train's unloading state: the smoke stops while students step off.</summary>
public sealed class TrainUnloadingBehaviour
{
    public required TrainController controller;

    public void OnStateEnter()
    {
        controller.smokePS.Stop();
        controller.GenerateNewStudents();
    }

    public void OnStateExit() => controller.smokePS.Play();
}
