#ifdef VERTEX
#define DEPTH_ONLY
#include mesh
#endif

#ifdef FRAGMENT
void main() {}
#endif
