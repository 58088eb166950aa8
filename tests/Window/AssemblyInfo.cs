// Each test has a desktop of its own, so the classes run at once; those that rehearse take turns (see Rehearsal).
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
