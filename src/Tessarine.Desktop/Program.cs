return 0; // TODO(engine)
