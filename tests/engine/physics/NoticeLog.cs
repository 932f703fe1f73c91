namespace Orbwright.Engine.Tests;

/// <summary>Writes every trigger and contact notice its object receives into a shared journal.</summary>
public sealed class NoticeLog : Component, ITriggerHandler, ICollisionHandler
{
    public static readonly List<string> Journal = [];

    /// <summary>Run after each notice is written down; lets a test act from inside one.</summary>
    public Action<string, Collider>? Then { get; set; }

    public Vector3 LastNormal { get; private set; }

    public void OnTriggerEnter(Collider other) => Write("enter", other);

    public void OnTriggerStay(Collider other) => Write("stay", other);

    public void OnTriggerExit(Collider other) => Write("exit", other);

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.ContactCount > 0)
        {
            LastNormal = collision.GetContact(0).Normal;
        }
        Write("hit", collision.Collider);
    }

    public void OnCollisionStay(Collision collision) => Write("touch", collision.Collider);

    public void OnCollisionExit(Collision collision) => Write("part", collision.Collider);

    private void Write(string what, Collider other)
    {
        Journal.Add($"{Object.Name} {what} {other.Name}");
        Then?.Invoke(what, other);
    }
}
