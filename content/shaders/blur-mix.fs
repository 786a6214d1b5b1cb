#define WITH_OTHER
#include "blur.fs"
