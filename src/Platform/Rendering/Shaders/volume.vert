// Faces of a projector's volume, their corners in the lens's own clip space, drawn where the volume lies on screen.

uniform mat4 uLensToClip;
uniform vec3 uCorners[84];

void main() {
    gl_Position = uLensToClip * vec4(uCorners[gl_VertexID], 1.0);
}
