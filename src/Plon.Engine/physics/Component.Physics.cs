namespace Plon.Engine;

// These hooks run after each physics step, on the running components of a collider's object and of its body's object.
// A pair gets enter in its first step, stay in each later one, and exit once it parts or either collider goes.
public abstract partial class Component
{
    protected virtual void OnContactEnter(Contact contact)
    {
    }

    protected virtual void OnContactStay(Contact contact)
    {
    }

    protected virtual void OnContactExit(Contact contact)
    {
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    internal void Receive(TouchEvent touchEvent, in Contact contact)
    {
        switch (touchEvent)
        {
            case TouchEvent.ContactEnter:
                OnContactEnter(contact);
                break;
            case TouchEvent.ContactStay:
                OnContactStay(contact);
                break;
            case TouchEvent.ContactExit:
                OnContactExit(contact);
                break;
            case TouchEvent.TriggerEnter:
                OnTriggerEnter(contact.Other);
                break;
            case TouchEvent.TriggerStay:
                OnTriggerStay(contact.Other);
                break;
            case TouchEvent.TriggerExit:
                OnTriggerExit(contact.Other);
                break;
        }
    }
}

internal enum TouchEvent
{
    ContactEnter,
    ContactStay,
    ContactExit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
